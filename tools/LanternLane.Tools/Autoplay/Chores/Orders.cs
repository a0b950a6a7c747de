/*
 * Works through the order board in one visit to the order panel. PieceFor chooses what to deliver,
 * and through CanFill it also decides whether an order is worth opening; Answer then asks it again
 * before delivering or refusing. Claims over fakes are paid when cash covers them. On a clogged
 * board, open orders that cannot be filled are opened too, which leads Answer to refuse them.
 */
namespace LanternLane.Tools.Autoplay;

/// <summary>Fills the orders that it can and pays its claims. With pieces to spare, it clears the board for new ones.</summary>
internal sealed class Orders(Playthrough play) : Chore(play)
{
    private const int SparePieces = 3;

    public override double Patience => 100;

    public override bool IsDue => Board.Exists(order => CanFill(order) || CanSettle(order)) || IsClogged;

    private static List<OrderAbstractData> Board => TreasureData.Instance.orderList;

    /// <summary>
    /// Clogged means that open orders have reached one below the maximum, so four of five will do,
    /// or that a full board still holds a finished order.
    /// </summary>
    private static bool IsClogged => Board.Count(IsOpen) >= GlobalConfig.Instance.maxOrderCount - 1 || Board.Count > 0 && OrderUtils.IsFull() && Board.Exists(order => order.IsFinished());

    private bool HasSurplus => Shop.Pieces.Count(IsForSale) >= SparePieces;

    public override bool Do()
    {
        var panel = Hands.Open<UIOrder>(Shop.Floor.colOrder!);
        Hands.Read();
        // A video for another order is worthwhile only with three or more pieces for sale, at most
        // one order to fill and room on the board.
        if (Style.WatchesVideos && HasSurplus && Board.Count(CanFill) <= 1 && !OrderUtils.IsFull()) AskForMore(panel);

        // Read once, after any new order has come in, so that refusals made during the loop do not
        // end the clearing halfway.
        bool isClogged = IsClogged, didBusiness = false;
        // The array fixes the sequence, highest priceTimes first. Whether an order can be filled
        // or settled is still judged on its turn, since an earlier one may have used up the piece
        // or the cash.
        foreach (OrderAbstractData order in Board.OrderByDescending(order => order.priceTimes).ToArray())
        {
            bool hasBusiness = CanFill(order) || CanSettle(order);
            if (!hasBusiness && !(isClogged && IsOpen(order))) continue;
            Hands.Tap(panel.pageMain.Node.GetAllInChildren<UIOrderCell>().Single(cell => cell.data == order).btnSelf);
            Hands.Read();
            if (IsOpen(order)) Answer(order, panel.pageTalk.Node.GetInChildren<UIOrderTalkCellTreasure>()!);
            // Asked after the answer, because a fake delivered a moment ago can already have
            // brought a claim.
            if (CanSettle(order)) Hands.Tap(panel.pageTalk.Node.GetInChildren<UIOrderTalkCellFake>()!.btnPay);
            Hands.Tap(panel.pageTalk.btnReturn);
            didBusiness |= hasBusiness;
        }
        // A visit that only refused orders returns false.
        return didBusiness;
    }

    private static bool IsOpen(OrderAbstractData order) => order.GetLastStep() == OrderConst.STEP_WAITING_TREASURE;

    private static bool CanSettle(OrderAbstractData order) =>
        order.GetLastStep() == OrderConst.STEP_FOUND_FAKE && OrderUtils.GetOrderFakePay(order, order.treasureGave!) <= Shop.Cash;

    private void AskForMore(UIOrder panel)
    {
        Hands.Tap(panel.btnAD);
        Hands.Read();
        // An order that came meanwhile may have filled the board.
        if (Popups.Find<ADConfirm>() is { } offer) Hands.Watch(offer.btnEnter);
    }

    private bool CanFill(OrderAbstractData order) => IsOpen(order) && PieceFor(order) is not null;

    /// <summary>A piece on display goes only when cash is short, and the last one never: without it no visitor buys.</summary>
    private bool IsForSale(TreasureAbstractData piece) =>
        piece.interactionID == 0 || Budget.IsShortOfCash && Shop.Stands.Count(InterestTreasure.CanLook) > 1;

    /// <summary>
    /// Null when nothing fits. A fake must also have an order price within the cash in hand, while
    /// a genuine piece that is not for sale may still go to a pre-order. The ranking puts the kind
    /// that missions call for first and value second: if a fake is asked for, one worth 100 beats a
    /// genuine piece worth 900.
    /// </summary>
    private TreasureAbstractData? PieceFor(OrderAbstractData order)
    {
        bool wantsFake = Shop.MissionAsksFor(MissionConst.ORDER_FAKE);
        return OrderUtils.GetTreasureList(order)
            .Where(piece => piece.isFake ? (wantsFake || IsForSale(piece)) && OrderUtils.GetOrderPrice(order, piece) <= Shop.Cash : IsForSale(piece) || order.IsPreOrder())
            .MaxBy(piece => (piece.isFake == wantsFake, TreasureUtils.GetRealPrice(piece)));
    }

    private void Answer(OrderAbstractData order, UIOrderTalkCellTreasure choice)
    {
        if (PieceFor(order) is not { } piece)
        {
            Hands.Tap(choice.btnRefuse);
            return;
        }
        var picker = Hands.Open<UIOrderTreasureSelect>(choice.btnAccept);
        Hands.Tap(Hands.Find<UIOrderTreasureSelectCell>(picker.scrollRect, cell => cell.data == piece).btnSelf);
        // Only a fake brings up the confirmation awaited below.
        if (!piece.isFake) return;
        Hands.Tap(Hands.Await<Confirm>().btnEnter);
        Hands.Read();
        // A finished order means that the fake passed, so the claim is noted as 0.
        Journal.FakeSales.Add((OrderUtils.GetOrderPrice(order, piece), order.IsFinished() ? 0 : OrderUtils.GetOrderFakePay(order, piece)));
    }
}
