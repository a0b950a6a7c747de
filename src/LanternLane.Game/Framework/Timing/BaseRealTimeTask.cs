namespace LanternLane.Game.Framework;

/// <summary>A wait on the wall clock. Its owner saves the end time and adds the task again after a restart.</summary>
public class BaseRealTimeTask
{
    /// <summary>Seconds since 2019-01-01 UTC.</summary>
    public long endTime;

    public virtual void StartNotify() { }

    public virtual void EndNotify() { }

    /// <summary>Seconds until the end; 0 once it has passed.</summary>
    public virtual long GetRemainTime() => WallClock.Left(endTime);
}
