namespace LanternLane.Game.ShopFloor;

/// <summary>A running buff, which ends by the wall clock.</summary>
public sealed class BuffTask : BaseRealTimeTask
{
    public string arguments = "";
    public string buffId = "";

    /// <summary>Seconds since 2019.</summary>
    public long startTime;

    /// <summary>Rebuilt from the save, so its start has been announced already.</summary>
    public bool createBySaveInit;

    public override void StartNotify()
    {
        if (!createBySaveInit) BuffBridge.Instance.NotifyStart(this);
    }

    public override void EndNotify() => BuffBridge.Instance.NotifyEnd(this);

    /// <summary>Whether this buff absorbs a new request for its id. Buffs stack, so none does.</summary>
    public bool HandleOverrided(string arguments, long duration) => false;
}
