/*
 * Marks a fake in the warehouse list and opens the detail of the tapped cell's piece.
 */
namespace LanternLane.Game.Panels;

public sealed class UITreasureBankCell : TreasureCell<UITreasureBank>
{
    public Node objFake = null!;

    public override void RefreshUI()
    {
        base.RefreshUI();
        objFake.Active = data.isFake;
    }

    protected override void OnClickSelf() => new MEvent_TreasureDetailUIOpen { data = data }.Dispatch();
}
