namespace LanternLane.Game.ShopFloor;

/// <summary>A guard keeps his post all day.</summary>
public sealed class StateBossDoSchedule : BaseGuestState
{
    public StateBossDoSchedule() => group = GuestFSMGroupType.GuardIdle;

    protected override void Start() => Then<StateDoNothing>();
}

/// <summary>A visitor has no schedule and simply wanders.</summary>
public sealed class StateGuestDoSchedule : BaseGuestState
{
    public StateGuestDoSchedule() => group = GuestFSMGroupType.GuestGoTreasure;

    protected override void Start() => EnterNext(GuestFSMGroupType.GuestIdle);
}

/// <summary>A worker does what the schedule says for this time of day, or else strolls.</summary>
public sealed class StateWorkerDoSchedule : BaseGuestState
{
    public StateWorkerDoSchedule() => group = GuestFSMGroupType.WorkerIdle;

    protected override void Start()
    {
        if (GuestFSMUtils.GetScheduledGroup(self) is { } scheduled)
        {
            EnterNext(scheduled);
            (soul.lastGroupType, soul.isScheduleFinish) = (scheduled, false);
        }
        nextState ??= Then<StateWorkerWalkRandomPos>();
    }
}
