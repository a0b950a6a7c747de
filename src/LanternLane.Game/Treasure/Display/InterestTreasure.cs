namespace LanternLane.Game.Treasure;

/// <summary>A display stand, at which visitors admire the treasure and VIP buyers wait to bargain for it.</summary>
public sealed class InterestTreasure : InterestPoint
{
    private const float LOOK_SECONDS = 5;

    /// <summary>The radius of the scatter around each viewing spot.</summary>
    public float[] rangeList = [];
    /// <summary>The viewing spots, in world units.</summary>
    public Vector2[] posList = [];
    public InteractionModel? interaction;

    private readonly List<GuestModel> _vipList = [];

    /// <summary>The viewing spot that each VIP buyer bound for this stand holds, so that no two wait on one spot with their buttons stacked.</summary>
    private readonly Dictionary<GuestModel, int> _vipPlaces = [];

    public InterestVIPPart vip { get; private set; } = null!;

    public static bool CanLook(InteractionAbstractData data) => data.treasureID != 0 && data.IsUnlocked();

    public override void Init() => (group, vip) = (GuestFSMGroupType.GuestGoTreasure, new InterestVIPPart(this));

    public override void AddModel(GuestModel model) => ModelDoLook(model);

    public override Vector2 GetPointPosition() => TryGetRandomPos(out var pos) ? pos : Vector2.Zero;

    public override bool CanJoin() => interaction?.GetInteractionData() is { } data && CanLook(data);

    public bool TryGetRandomPos(out Vector2 pos) => Patches.TryGetRandomPos(posList, rangeList, out pos);

    public TreasureAbstractData? GetTreasureData() =>
        interaction?.GetInteractionData() is { treasureID: not 0 and var id } ? TreasureData.Instance.treasureMap.GetValueOrDefault(id) : null;

    public bool HasVIP(GuestModel model) => _vipList.Contains(model);

    public bool HasFreeVIPPlace()
    {
        DropLeftVIPPlaces();
        return _vipPlaces.Count < posList.Length;
    }

    /// <summary>Holds a free viewing spot for a VIP buyer who is about to walk here, and gives a place on its patch.</summary>
    public bool TryTakeVIPPlace(GuestModel model, out Vector2 pos)
    {
        pos = Vector2.Zero;
        if (!HasFreeVIPPlace()) return false;
        var free = Enumerable.Range(0, posList.Length).Except(_vipPlaces.Values).ToArray();
        var place = free[RandomUtils.RandomIndex(free.Length)];
        _vipPlaces[model] = place;
        pos = posList[place] + Chance.InsideUnitCircle * rangeList[place];
        return true;
    }

    public void ModelVIPBuy(GuestModel model)
    {
        model.StandFacing(Node.WorldPosition);
        model.HandleChangeState(GuestFSMFactory.Instance.CreateState<StateVIPWaiting>(model));
        _vipList.Add(model);
        vip.Add(model);
    }

    /// <summary>However the bargaining went, the VIP buys a souvenir on the way out.</summary>
    public void ModelVIPLeave(GuestModel model)
    {
        if (!_vipList.Remove(model)) return;
        _vipPlaces.Remove(model);
        model.EnterGroup(GuestFSMGroupType.GuestQuickShop);
        vip.Remove(model);
    }

    // A buyer gives up its spot however it stops coming for this stand: it leaves at the stand, turns back on the
    // way, or is taken out of the shop.
    private void DropLeftVIPPlaces()
    {
        foreach (var guest in _vipPlaces.Keys.Where(guest => !IsBoundHere(guest)).ToArray()) _vipPlaces.Remove(guest);
    }

    private bool IsBoundHere(GuestModel guest) =>
        guest.IsAlive && guest.soul?.interestVIP == this && guest.currentState?.group == GuestFSMGroupType.GuestWantBuy;

    // A visitor who has looked as often as there are treasures on show is certain to buy.
    private static void ModelLookCompleted(StateDelay delay)
    {
        var displayed = SceneData.Instance.interactionMap.Values.Count(CanLook);
        var buys = Chance.Value * displayed <= delay.soul.visitCount;
        delay.self.EnterGroup(buys ? GuestFSMGroupType.GuestQuickShop : GuestFSMGroupType.GuestIdle);
    }

    private void ModelDoLook(GuestModel model)
    {
        model.StandFacing(Node.WorldPosition);
        model.soul.visitCount++;
        StateDelay.Hold(model, group, LOOK_SECONDS + TreasurePlaceUtils.GetEffect(TreasureWordType.GuestIdleTime), ModelLookCompleted);
    }
}
