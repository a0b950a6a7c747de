namespace LanternLane.Game.ShopFloor;

public static class GuestFSMUtils
{
    /// <summary>Switches the guest at the end of its step, in place of whatever it had planned.</summary>
    public static void LazyDoState(GuestModel model, BaseGuestState state)
    {
        if (model.currentState == null) model.currentState = state;
        else model.currentState.nextState = state;
    }

    /// <summary>Nearest first.</summary>
    public static void SortModelListByDistance(List<GuestModel> models, Vector2 selfPos) => models.Sort((a, b) =>
    {
        var difference = Vector2.Distance(a.Position, selfPos) - Vector2.Distance(b.Position, selfPos);
        return Math.Abs(difference) < 1e-6f ? 0 : Math.Sign(difference);
    });

    public static bool CheckChangeGroup(GuestModel model, GuestFSMGroupType curGroup) => GetScheduledGroup(model) != curGroup;

    /// <summary>The group that the role's schedule names for this minute of the game day, if any.</summary>
    public static GuestFSMGroupType? GetScheduledGroup(GuestModel model) =>
        ScheduleConfig.Instance.GetSchedule(model.roleCfg.index, GlobalData.visualDay.GetTodayMin()) is { } row && Enum.IsDefined(typeof(GuestFSMGroupType), row.action)
            ? Enum.Parse<GuestFSMGroupType>(row.action)
            : null;
}
