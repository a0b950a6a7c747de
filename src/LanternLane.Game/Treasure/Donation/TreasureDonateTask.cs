namespace LanternLane.Game.Treasure;

/// <summary>A donation on its way to a museum, which takes no other until it has arrived.</summary>
public sealed class TreasureDonateTask(int museum) : BaseRealTimeTask
{
    public readonly int donationID = museum;

    public override void EndNotify() => new MEvent_TreasureDonateEnd { donationID = donationID }.Dispatch();
}
