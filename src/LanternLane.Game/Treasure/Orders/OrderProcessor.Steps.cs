/*
 * Carries an order from step to step, one event at a time. A pre-order first waits for its time,
 * then for a piece, which is where a direct order starts; from there it is refused, or delivered
 * and paid. A fake that was found out keeps the order open until the claim is paid. Advance makes
 * each move, and redraws right after it has added the steps.
 */
namespace LanternLane.Game.Treasure;

// How an order moves on. Each move needs the order to be at the step before it, so a second tap does nothing.
public sealed partial class OrderProcessor
{
    private static readonly int[] _missionOrderTimes = [MissionConst.ORDER_FINISH];
    private static readonly int[] _missionPreOrderTimes = [MissionConst.PREORDER_FINISH];
    private static readonly int[] _missionFakeSale = [MissionConst.ORDER_FAKE];

    private static OrderAbstractData? FindAt(int step, long orderID) => Store.orderList.Find(order => order.id == orderID && order.GetLastStep() == step);

    private static void Advance(OrderAbstractData order, string sound, params ReadOnlySpan<int> steps)
    {
        SfxUtils.Play(sound);
        // GetLastStep reads only the end of the list, so the last step given becomes the state and
        // those before it remain as log entries.
        order.stepList.AddRange(steps);
        RefreshOrderStatus();
    }

    private static void HandleOrderTimeEnd(long orderID)
    {
        if (FindAt(OrderConst.STEP_WAITING_TIME, orderID) is { } order) Advance(order, "sfx_getMessage", OrderConst.STEP_WAITING_TREASURE);
    }

    private static void HandleSendOrderRefuse(long orderID)
    {
        if (FindAt(OrderConst.STEP_WAITING_TREASURE, orderID) is not { } order) return;
        Advance(order, "sfx_getMessage", OrderConst.STEP_REFUSE, OrderConst.STEP_REFUSE_FEEDBACK);
    }

    private static void HandleSendOrderAccept(long orderID, TreasureAbstractData piece)
    {
        // These checks come before the first change, so an unknown customer or a piece no longer
        // owned moves neither goods nor money.
        if (FindAt(OrderConst.STEP_WAITING_TREASURE, orderID) is not { } order || order.GetCfg() is not { } customer || !Store.Owns(piece)) return;
        order.treasureGave = piece;
        Store.RemoveTreasure(piece.id);
        SceneData.Instance.cash += Math.Max(0, OrderUtils.GetOrderPrice(order, piece));

        // Only a fake is put to the test: with a chance of 0.3, a draw of 0.25 finds it out and
        // one of 0.4 does not. The sale money has been added either way.
        var isFoundOut = piece.isFake && Chance.Value <= OrderUtils.GetDiscoverChance(customer, piece);
        if (isFoundOut) Advance(order, "sfx_getMessage", OrderConst.STEP_ACCEPT, OrderConst.STEP_FOUND_FAKE);
        else Advance(order, "sfx_income", OrderConst.STEP_ACCEPT, OrderConst.STEP_ACCEPT_FEEDBACK);

        var history = MissionData.Instance;
        if (piece.isFake) Count(ref history.historySaleFake, _missionFakeSale);
        // Still holds after Advance, since IsPreOrder looks at the first step and moves only
        // append.
        if (order.IsPreOrder()) Count(ref history.historyPreOrderTimes, _missionPreOrderTimes);
        else Count(ref history.historyOrderTimes, _missionOrderTimes);
        CommonEventList.Instance.SaveDelay();
        CommonEventList.Instance.evtHUD.Dispatch();
    }

    private static void HandleSendFakePay(long orderID)
    {
        if (FindAt(OrderConst.STEP_FOUND_FAKE, orderID) is not { treasureGave: { } fake } order) return;
        var claim = Math.Max(0, OrderUtils.GetOrderFakePay(order, fake));
        // The step is added in the payment's callback, so the order stays at STEP_FOUND_FAKE until
        // that runs.
        PaymentUI.PayMoneyWihoutComfirm(claim, () => Advance(order, "sfx_income", OrderConst.STEP_FAKE_PAID));
    }

    private static void Count(ref long counter, int[] condition)
    {
        counter++;
        MissionStatusChecker.HandleConditionChanged(condition);
    }
}
