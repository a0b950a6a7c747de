/*
 * Add takes a body from the pool or loads and builds one in OnLoadTemplate; both ways end in
 * InitGuestGo, which dresses the body with a role and a new soul, registers it and starts its
 * first state. Remove reverses this and pools the body. The list and the map hold the same guests
 * and must change together. The pool key ties the two ends: Add looks up the key made from the
 * path, and Remove pushes under the avatar's name, which was set to that key.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>The guests of the shop scene. Those who leave are pooled by avatar, so the next one costs no load.</summary>
public class GuestManager
{
    private const string _SHADOW_PATH = "Guest/shadow";
    private const string DEFAULT_AVATAR = "Guest/Guest_01";
    private const int POOL_LIMIT = 5;

    /// <summary>Where a guest is put while there is no shop.</summary>
    public static readonly Vector2 startPoint = new(-99999);
    private static readonly Vector2 ShadowOffset = new(0.48f, 0.5f);

    /// <summary>In order of arrival.</summary>
    public readonly List<GuestModel> modelList = [];
    public readonly Dictionary<int, GuestModel> modelMap = [];
    /// <summary>How many of the next visitors come as VIP buyers.</summary>
    public int guestWantBuy;

    /// <summary>
    /// The pool keys this manager has used, so that Dispose can empty those pools.
    /// </summary>
    private readonly HashSet<string> _pathSet = [];
    private Template? _shadowTemplate;
    private bool _isDispose;

    public static string GetAvatarPath(RoleConfigData cfg) => string.IsNullOrEmpty(cfg.resourcePath) ? DEFAULT_AVATAR : cfg.resourcePath;

    /// <summary>
    /// "Guest/Guest_01" gives "Guest_01". A path without a slash is its own key, as -1 + 1 starts
    /// the slice at 0. Paths with the same last part share a pool.
    /// </summary>
    public static string GetGuestPoolKey(string path) => path[(path.LastIndexOf('/') + 1)..];

    public bool HasGuest(GuestModel model) => modelMap.ContainsKey(model.Id);

    /// <summary>The guest appears at once when one is pooled, else when its avatar has loaded.</summary>
    public void Add(RoleConfigData soulCfg)
    {
        var path = GetAvatarPath(soulCfg);
        var key = GetGuestPoolKey(path);
        var pool = ObjectPool.Instance;
        if (!pool.HasLimit(key)) pool.SetLimit(key, POOL_LIMIT);
        _pathSet.Add(key);
        if (pool.Get<Node>(key)?.Get<GuestModel>() is { } pooled) InitGuestGo(pooled, fromPool: true, soulCfg);
        else GameLoader.Instance.LoadObject(path, (asset, _) => OnLoadTemplate(asset, path, soulCfg));
    }

    public virtual void Remove(GuestModel model)
    {
        // A guest who is not registered is left alone, so a second request cannot pool the same
        // body twice.
        if (!modelMap.Remove(model.Id)) return;
        // He leaves the list before DestroyPeople sets his soul to null, because
        // GuestSaleProcessor reads the soul of listed guests.
        modelList.Remove(model);
        model.DestroyPeople();
        SceneSettingProcessor.sort?.Remove(model.sort);
        // Without an avatar there is no name to pool under. Otherwise the shadow stays attached
        // and is pooled with the body.
        if (model.avatarGo == null) model.Node.Destroy();
        else ObjectPool.Instance.Push(model.avatarGo.Name, model.Node);
    }

    public virtual void Dispose()
    {
        foreach (var model in modelList)
        {
            SceneSettingProcessor.sort?.Remove(model.sort);
            model.Node.Destroy();
        }
        modelList.Clear();
        modelMap.Clear();
        foreach (var key in _pathSet) ObjectPool.Existing?.Clear(key);
        _isDispose = true;
    }

    protected virtual void OnLoadTemplate(Asset? asset, string path, RoleConfigData soulCfg)
    {
        // A load can finish after Dispose; its result is dropped, or a guest would enter a closed
        // registry.
        if (_isDispose || asset is not Template template) return;
        var root = new Node(soulCfg.name);
        var model = root.Add<GuestModel>();
        model.goShadow = GetShadow();
        model.goShadow?.SetParent(root);
        model.goShadow?.Position = ShadowOffset;

        // The avatar must hang under the root before anim.Init, which searches the children for
        // the Figure that plays the clips.
        var avatar = template.Instantiate(root);
        avatar.Name = GetGuestPoolKey(path);
        (model.avatarGo, model.sort) = (avatar, avatar.GetOrAdd<SortingGroup>());
        model.move = root.Add<GuestAIPath>();
        (model.move.seeker, model.move.tfControl, model.move.model) = (avatar.GetOrAdd<PathSeeker>(), root, model);
        model.anim = new GuestAnim();
        model.anim.Init(model, needRandom: false);
        InitGuestGo(model, fromPool: false, soulCfg);
    }

    protected virtual void InitGuestGo(GuestModel model, bool fromPool, RoleConfigData soulCfg)
    {
        model.Node.SetParent(SceneSettingProcessor.settings?.container);
        model.Node.WorldPosition = SpawnPosition(soulCfg);
        model.roleCfg = soulCfg;

        // DestroyPeople gave the former soul back, so a pooled body needs one here, before the
        // speeds and the VIP mark are written.
        var soul = model.soul = ObjectPool.Instance.Get(GuestSoul.GetPoolKey()) as GuestSoul ?? new GuestSoul();
        (soul.originSpeed, soul.extraSpeed) = (soulCfg.runSpeed, GuestUtils.GetExtraMoveSpeed());
        soul.startTime = PlayTimeUtils.GetCurTime();
        soul.SetModel(model);

        SceneSettingProcessor.sort?.Add(model.sort);
        modelList.Add(model);
        modelMap[model.Id] = model;
        CheckNormalGuest(model);
        CommonEventList.Instance.evtHUD.Dispatch();
        // Comes last, so the soul, the role and the VIP mark are set when the start state is
        // chosen. A pooled body has no state left, and RunState picks one only then.
        model.RunState();
    }

    private static Vector2 SpawnPosition(RoleConfigData role)
    {
        if (SceneSettingProcessor.settings is not { } settings) return startPoint;
        // A role without an entry in bornMap starts at the common startPos.
        return settings.bornMap.TryGetValue(role.index, out var points) ? points[RandomUtils.RandomIndex(points.Count)].Node.WorldPosition : settings.startPos;
    }

    private Node? GetShadow()
    {
        _shadowTemplate ??= Content.Load<Template>(_SHADOW_PATH);
        return ObjectPool.Instance.Get<Node>(_SHADOW_PATH) ?? _shadowTemplate?.Instantiate();
    }

    /// <summary>Hands a waiting VIP token to a visitor, before its first state is chosen.</summary>
    private void CheckNormalGuest(GuestModel model)
    {
        // Only visitors use up tokens: with 2 waiting, a seller passes unmarked and the next two
        // visitors become VIPs.
        if (model.roleCfg.type != RoleConfig.TYPE_GUEST || guestWantBuy <= 0) return;
        guestWantBuy--;
        model.soul.isVIP = true;
    }
}
