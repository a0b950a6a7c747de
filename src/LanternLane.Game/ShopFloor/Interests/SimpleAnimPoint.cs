namespace LanternLane.Game.ShopFloor;

/// <summary>The behaviour groups that a point accepts. A group counts when it is a key, whatever its value.</summary>
public sealed class GustFSMGroupMap : Dictionary<GuestFSMGroupType, bool>;

/// <summary>A decoration that now and then draws a passing guest over, who bounces with delight in front of it.</summary>
public sealed class SimpleAnimPoint : InterestPointWithUpdate
{
    private const float BOUNCE_SECONDS = 2;
    private const int BOUNCE_SWINGS = 10;
    private const int BOUNCE_LOOPS = 5;

    /// <summary>How near a guest must be to be drawn over.</summary>
    public float range = 20;
    /// <summary>How far the bounce swells the guest, as a fraction of its size.</summary>
    public float punch = 1.2f;
    public GustFSMGroupMap occuGroups = [];

    private readonly List<GuestModel> _tmpCache = [];

    public bool isRunning { get; private set; }

    public GuestModel? modelJoin { get; private set; }

    /// <summary>Frees the decoration, for its own guest or for none.</summary>
    public override void ReleaseModel(GuestModel? model)
    {
        if (model != null && model != modelJoin) return;
        if (modelJoin?.soul is { } soul) (soul.interestTarget, soul.interestPos) = (null, null);
        (modelJoin, isRunning) = (null, false);
    }

    public override void StartRunning()
    {
        if (modelJoin == null) return;
        modelJoin.anim.Walk();
        modelJoin.Node.Scale = Vector2.One;
        Tween.PunchScale(modelJoin.Node, new Vector2(punch), BOUNCE_SECONDS, BOUNCE_SWINGS).WithLoops(BOUNCE_LOOPS).OnComplete(EndRunning);
    }

    public bool CheckRange(GuestModel model) => Vector2.Distance(model.Position, Node.WorldPosition) <= range;

    public void EndRunning()
    {
        modelJoin?.currentState?.EnterNext(GuestFSMGroupType.GuestIdle);
        ReleaseModel(null);
    }

    protected override void LoopCheckCall()
    {
        if (isRunning || !Enabled || GuestProcessor.manager is not { } guests) return;
        foreach (var guest in guests.modelList)
        {
            if (guest.currentState is { } state && occuGroups.ContainsKey(state.group) && CheckRange(guest)) _tmpCache.Add(guest);
        }
        if (_tmpCache.Count == 0) return;

        modelJoin = _tmpCache[RandomUtils.RandomIndex(_tmpCache.Count)];
        _tmpCache.Clear();
        isRunning = true;
        modelJoin.soul.interestTarget = this;
        modelJoin.soul.interestPos = Node.WorldPosition - Vector2.UnitY;
        modelJoin.EnterGroup(GuestFSMGroupType.Interest);
    }
}
