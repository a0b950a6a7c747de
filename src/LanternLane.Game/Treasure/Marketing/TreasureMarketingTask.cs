namespace LanternLane.Game.Treasure;

/// <summary>Ends the running campaign when its time is up.</summary>
public sealed class TreasureMarketingTask(int campaign) : BaseRealTimeTask
{
    public readonly int marketingID = campaign;

    public override void EndNotify() => new MEvent_TreasureMarketingEnd().Dispatch();
}
