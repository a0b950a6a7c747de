/*
 * Creates guest states by class, by behaviour group or by role. The role picks a group, the group
 * picks an entry class, and Take fetches an instance of it from the pool or builds a new one.
 * States made for a guest are bound to it and its soul before they are handed out, so they can run
 * at once.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Hands out guest states from the pool, and knows where each behaviour group and each role begins.</summary>
public sealed class GuestFSMFactory : Singleton<GuestFSMFactory>
{
    /// <summary>
    /// Keeps each class's full name, which serves as its pool key.
    /// </summary>
    private readonly Dictionary<Type, string> typeNameMap = [];
    private readonly Dictionary<GuestFSMGroupType, Type> entryNameMap = RegistTypes();

    /// <summary>A state that is bound to no guest.</summary>
    public T CreateState<T>() where T : BaseGuestState, new() => (T)Take(typeof(T))!;

    public T CreateState<T>(GuestModel model) where T : BaseGuestState, new() => (T)CreateState(model, typeof(T))!;

    /// <summary>Null when the class is no state.</summary>
    public BaseGuestState? CreateState(GuestModel model, Type type)
    {
        var state = Take(type);
        state?.SetInitData(model, model.soul);
        return state;
    }

    /// <summary>Null for a group that has no entry.</summary>
    public BaseGuestState? GetEntryState(GuestFSMGroupType group, GuestModel model)
    {
        // A group without an entry, such as WorkerCook, gives null without a log;
        // StateWorkerDoSchedule then falls back to a stroll. Only an entry that yields no state is
        // logged.
        if (!entryNameMap.TryGetValue(group, out var type)) return null;
        var state = CreateState(model, type);
        if (state == null) Log.Error($"undefined group {group}");
        return state;
    }

    /// <summary>
    /// The VIP flag matters only for the guest type. An unlisted type gets a StateDoNothing bound
    /// to no guest, which works because that class has no step of its own that reads self or soul.
    /// </summary>
    public BaseGuestState? GetStartState(RoleConfigData roleCfg, GuestModel model) => roleCfg.type switch
    {
        RoleConfig.TYPE_INVEST => GetEntryState(GuestFSMGroupType.Invest, model),
        RoleConfig.TYPE_SALER => GetEntryState(GuestFSMGroupType.GuestWaitingSale, model),
        RoleConfig.TYPE_GUEST => GetEntryState(model.soul.isVIP ? GuestFSMGroupType.GuestWantBuy : GuestFSMGroupType.GuestIdle, model),
        _ => CreateState<StateDoNothing>(),
    };

    private static Dictionary<GuestFSMGroupType, Type> RegistTypes() => new()
    {
        [GuestFSMGroupType.GuestIdle] = typeof(StateGuestGotoRandom),
        [GuestFSMGroupType.GuestWantBuy] = typeof(StateVIPGotoTreasure),
        [GuestFSMGroupType.GuestGoTreasure] = typeof(StateGuestGotoTreasure),
        [GuestFSMGroupType.GuestQuickShop] = typeof(StateGuestGotoShop),
        [GuestFSMGroupType.GuestLeave] = typeof(StateGuestLeave),
        [GuestFSMGroupType.Interest] = typeof(StateGotoSimpleInterest),
        [GuestFSMGroupType.GuardIdle] = typeof(StateBossDoSchedule),
        [GuestFSMGroupType.WorkerIdle] = typeof(StateWorkerDoSchedule),
        [GuestFSMGroupType.GuestWaitingSale] = typeof(StateGuestWaitingSale),
        [GuestFSMGroupType.Invest] = typeof(StateInvestGotoPoint),
    };

    private BaseGuestState? Take(Type type)
    {
        if (!typeNameMap.TryGetValue(type, out var key)) typeNameMap[type] = key = type.FullName!;
        var pooled = ObjectPool.Instance.Get(key);
        // A pooled object of another class is passed over for a new instance, and the cast gives
        // null if the class is no state.
        var state = (type.IsInstanceOfType(pooled) ? pooled : InstanceFactory.CreateInstance(type)) as BaseGuestState;
        // Lets GetObjPoolKey name the pool that Take reads for this class, instead of the base
        // class's default key.
        state?.poolKey = key;
        return state;
    }
}
