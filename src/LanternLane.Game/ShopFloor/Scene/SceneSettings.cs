/*
 * Indexes a shop scene so that ids and tapped colliders lead to their models.
 * SceneSettingProcessor calls the fill methods and InitSystemInstanceID when the scene has loaded;
 * each starts from fresh collections, so a repeated call replaces the old entries. The TryGet
 * methods then answer a tap from the collider's id. An object activated after the fill is not
 * found until the next one.
 */
using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Game.ShopFloor;

/// <summary>The one component through which code reaches the parts of a shop scene. Its registries take only active objects.</summary>
public sealed class SceneSettings : Component
{
    /// <summary>The parent of everything that stands on the floor, guests included.</summary>
    public Node container = null!;

    /// <summary>Where a role without a spawn point appears.</summary>
    public Vector2 startPos;

    public Node? tfBattleRoomCenter;
    public Node? tfBattleContainer;
    public Collider? colBuyTreasure;
    public int insIDBuyTreasure;
    public Collider? colOrder;
    public int insIDOrder;
    public Collider? colSlotGame;
    public int insIDSlotGame;

    /// <summary>The bubbles of the buy counter, the order board and the slot machine, in that order.</summary>
    public List<Node> tfSystemList = [];

    public InterestPointMap interestPointMap = [];
    public InteractionModelMap interactionModelMap = [];
    public AreaModelMap areaModelMap = [];
    public BornPointMap bornMap = [];

    /// <summary>Colliders that are switched off at load.</summary>
    public ColliderGroupSetter? colliderGroup;

    private Dictionary<int, InteractionModel> _insId2ClickModelMap = [];
    private Dictionary<int, AreaModel> _insId2ClickAreaModelMap = [];
    private Dictionary<int, AreaModel> _insId2UnlockAreaModelMap = [];

    public void FillInterstPoints()
    {
        interestPointMap = [];
        foreach (var point in Stage.FindAll<InterestPoint>())
        {
            // Ids are handed out from the count so far: the first point gets 0, the next 1. They
            // follow the order of the search and overwrite any id the point had.
            point.interactId = interestPointMap.Count;
            interestPointMap[point.interactId] = point;
        }
    }

    public void FillInteractionModels()
    {
        (interactionModelMap, _insId2ClickModelMap) = ([], []);
        foreach (var model in Stage.FindAll<InteractionModel>())
        {
            // A stand whose id is already taken is skipped along with its colliders, so a tap
            // never leads to a model that interactionModelMap lacks.
            if (!Register(interactionModelMap, model.interactionID, model, model.interactionID)) continue;
            // Inactive colliders are mapped as well, so one that is enabled later already leads to
            // its stand.
            foreach (var collider in model.Node.GetAllInChildren<Collider>(includeInactive: true)) _insId2ClickModelMap[collider.Id] = model;
        }
    }

    public void FillAreaModels()
    {
        (areaModelMap, _insId2ClickAreaModelMap, _insId2UnlockAreaModelMap) = ([], [], []);
        foreach (var area in Stage.FindAll<AreaModel>())
        {
            // Either collider may be missing. Separate maps let the lookup that succeeds tell
            // which of the two was hit, and the area id is passed along so that a duplicate is
            // logged by area, not by collider.
            if (area.colliderClick != null) Register(_insId2ClickAreaModelMap, area.colliderClick.Id, area, area.areaID);
            if (area.colliderUnlock != null) Register(_insId2UnlockAreaModelMap, area.colliderUnlock.Id, area, area.areaID);
            Register(areaModelMap, area.areaID, area, area.areaID);
        }
    }

    public void FillBornMap()
    {
        bornMap = [];
        // Keeps all points of a role: points for roles 3, 3 and 5 give two keys, the first with a
        // list of two.
        foreach (var role in Stage.FindAll<BornPoint>().GroupBy(point => point.roleId)) bornMap[role.Key] = [.. role];
    }

    public void InitSystemInstanceID()
    {
        (insIDBuyTreasure, insIDOrder, insIDSlotGame) = (colBuyTreasure?.Id ?? 0, colOrder?.Id ?? 0, colSlotGame?.Id ?? 0);
        // A missing collider has id 0 and adds no entry here, so positions shift: without
        // colOrder, the slot machine's node is at index 1.
        tfSystemList = [.. new[] { colBuyTreasure, colOrder, colSlotGame }.OfType<Collider>().Select(collider => collider.Node)];
    }

    public bool TryGetInteractionModelByCollider(int insId, [NotNullWhen(true)] out InteractionModel? model) =>
        _insId2ClickModelMap.TryGetValue(insId, out model);

    public bool TryGetUnlockAreaByCollider(int insId, [NotNullWhen(true)] out AreaModel? model) =>
        _insId2UnlockAreaModelMap.TryGetValue(insId, out model);

    public bool TryGetClickAreaByCollider(int insId, [NotNullWhen(true)] out AreaModel? model) =>
        _insId2ClickAreaModelMap.TryGetValue(insId, out model);

    /// <summary>
    /// Matches by runtime type, so subclasses of T are included, and builds a new list at each
    /// call.
    /// </summary>
    public List<T> GetAllInterest<T>() where T : InterestPoint => [.. interestPointMap.Values.OfType<T>()];

    private static bool Register<T>(Dictionary<int, T> map, int key, T model, int modelId)
    {
        // The first model under a key stays; a later one is logged and dropped.
        var isNew = map.TryAdd(key, model);
        if (!isNew) Log.Error($"same key :{modelId}");
        return isNew;
    }
}
