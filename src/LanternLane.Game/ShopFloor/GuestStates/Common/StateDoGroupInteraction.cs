namespace LanternLane.Game.ShopFloor;

/// <summary>Uses one of the points of the group that its creator gave it, or sometimes idles instead.</summary>
public class StateDoGroupInteraction() : ErrandState(GuestFSMGroupType.None)
{
    /// <summary>Idling is as likely as this many points.</summary>
    public int waterWeight = 1;
    public float speedTimesFindPoint = 1.2f;

    protected override void Start()
    {
        List<InterestPoint> points = [.. SceneSettingProcessor.settings?.interestPointMap.Values.Where(point => point.group == group && point.CanJoin(self)) ?? []];
        if (points.Count > 0 && RandomUtils.RandomIndex(points.Count + waterWeight) is var pick && pick < points.Count) HandlePointFound(points[pick]);
        else GoIdleState();
    }

    protected virtual void HandlePointFound(InterestPoint point)
    {
        var walk = Then<StateGotoJoinInterest>();
        (walk.targetPoint, walk.speedTimes) = (point, speedTimesFindPoint);
    }

    protected override void OnGotoCompleted(StateGotoPoint walk) => Linger(walk, Chance.Range(2f, 5f));

    protected override void OnPathError(BaseGuestState state, string reason) => state.EnterNext(GuestFSMGroupType.GuestGoTreasure);

    private void GoIdleState() => GoTo(InterestSearch.InGroup<InterestRandomRangePos>(group).FirstSpot());
}
