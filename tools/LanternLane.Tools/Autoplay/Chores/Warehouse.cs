namespace LanternLane.Tools.Autoplay;

/// <summary>No seller is heard while the warehouse is full, so the cheapest piece has to go.</summary>
internal sealed class Warehouse(Playthrough play) : Chore(play)
{
    public override bool IsDue => Shop.IsFull;

    public override bool Do()
    {
        TreasureAbstractData cheapest = Shop.Pieces.MinBy(TreasureUtils.GetRealPrice)!;
        var list = Hands.Open<UITreasureBank>(Shop.Hud.btnBank);
        var detail = Hands.Open<UITreasureDetailBank>(Hands.Find<UITreasureBankCell>(list.scrollRect, cell => cell.data == cheapest).btnSelf);
        Hands.Tap(Hands.Open<Confirm>(detail.btnDrop).btnEnter);
        return true;
    }
}
