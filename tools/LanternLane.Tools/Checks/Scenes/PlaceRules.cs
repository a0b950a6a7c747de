/*
 * Checks, on an instantiated shop scene, that guests have places to go, that they can walk there,
 * and that the opening view shows what a new player needs. SceneRule builds a separate ShopScene
 * for each rule and template and passes it to Check. The rules read component fields and world
 * positions from it and report through At or AtRoot, which supply the file and line. WalkRule and
 * OpeningViewRule each depend on a single component, and stop with one problem if the scene has
 * none or several.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Every kind of place that a guest looks for is there, and so is a spawn point for every role.</summary>
internal sealed class GuestPlacesRule : SceneRule
{
    /// <summary>
    /// Places of one queue must be at least this far apart; only a smaller distance is reported.
    /// </summary>
    private const float QueueSpacing = 0.8f;

    /// <summary>How far the origin may be from the front of the seller queue: a seller who finds the line full walks there first.</summary>
    private const float OriginReach = 2;

    /// <summary>
    /// These are looked for among the scene's InterestPoints, so a type added here must be one too,
    /// or every scene will be told that it is missing. A derived type satisfies its base.
    /// </summary>
    private static readonly Type[] Kinds =
    [
        typeof(InterestRandomRangePos), typeof(InterestGuestLeave), typeof(InterestQuickShop),
        typeof(InterestGuestTreasureQueue), typeof(InterestInvestStand), typeof(SimpleAnimPoint),
    ];

    /// <summary>
    /// The spacing test counts each place against the whole list, itself included at distance 0, so
    /// a count above 1 means a neighbour that is too close: with places at x = 0, 1 and 1.5, the
    /// last two are 0.5 apart and fail. The origin test skips an empty list because it reads the
    /// first place.
    /// </summary>
    public override IEnumerable<Problem> Check(ShopScene scene) =>
    [
        .. from kind in Kinds
           where !scene.All<InterestPoint>().Exists(kind.IsInstanceOfType)
           select scene.AtRoot($"The scene needs a {kind.Name}."),
        .. from role in scene.Rows<RoleConfigData>("role")
           where !scene.All<BornPoint>().Exists(point => point.roleId == role.index)
           select scene.AtRoot($"Role {role.index} needs a BornPoint."),
        .. from queue in scene.All<InterestGuestTreasureQueue>()
           where queue.posList.Length < queue.maxPeopleLimit || queue.posList.Any(a => queue.posList.Count(b => Vector2.Distance(a, b) < QueueSpacing) > 1)
           select scene.At(queue, $"The queue needs {queue.maxPeopleLimit} places at least {QueueSpacing} apart."),
        .. from queue in scene.All<InterestGuestTreasureQueue>()
           where queue.posList.Length > 0 && Vector2.Distance(queue.posList[0], Vector2.Zero) > OriginReach
           select scene.At(queue, $"The origin must lie within {OriginReach} of the front of the queue, by the counter."),
        .. from decoration in scene.All<SimpleAnimPoint>()
           where decoration.interval <= 0 || !decoration.occuGroups.ContainsKey(GuestFSMGroupType.GuestIdle)
           select scene.At(decoration, "A decoration needs an interval, and GuestIdle among its occuGroups."),
        .. from point in scene.All<InterestPoint>()
           where LacksPatches(point)
           select scene.At(point, $"{point.Node.Name} needs a posList, and a radius in rangeList for each of its entries."),
    ];

    /// <summary>
    /// Picks the centres and radii of the three kinds that have them; any other kind gets null for
    /// both and passes.
    /// </summary>
    private static bool LacksPatches(InterestPoint point)
    {
        (Vector2[]? centres, float[]? radii) = point switch
        {
            InterestIdleArea idle => (idle.posList, idle.rangeList),
            InterestTreasure stand => (stand.posList, stand.rangeList),
            InterestQuickShop counter => (counter.posList, counter.rangeList),
            _ => default,
        };
        // Radii belong to centres by index, so three centres with two radii fail, while spare
        // radii do no harm.
        return centres is not null && (centres.Length == 0 || radii.Length < centres.Length);
    }
}

/// <summary>Every place can be walked to from the origin, through no area that opens later than its own, and furniture is in the way.</summary>
internal sealed class WalkRule : SceneRule
{
    /// <summary>Endings of the names of sprites that are meant to be walked through.</summary>
    private static readonly string[] Openings = ["Door", "Gate", "Rope"];

    public override IEnumerable<Problem> Check(ShopScene scene)
    {
        // The list pattern matches exactly one WalkMap and takes its grid, on which all the tests
        // below depend.
        if (scene.All<WalkMap>() is not [{ Grid: var grid }]) return [scene.AtRoot("The scene needs exactly one WalkMap.")];
        List<AreaModel> areas = scene.All<AreaModel>();
        // A point outside every area's click collider counts as area 0; where colliders overlap,
        // the first area in the list wins.
        int AreaAt(Vector2 point) => areas.Find(area => area.colliderClick?.Node.Contains(point) == true)?.areaID ?? 0;
        // Area numbers stand for the order of opening. A path to a place in area 2 may turn a
        // corner in area 1 but not in area 3, unless the origin itself lies in area 3 or higher.
        bool IsInReach(Vector2 place) => grid.IsWalkable(place) && grid.FindPath(Vector2.Zero, place) is { } path
            && path.TrueForAll(corner => AreaAt(corner) <= Math.Max(AreaAt(place), AreaAt(Vector2.Zero)));

        // The furniture test covers sprites with a SortingGroup on their own node, and probes the
        // ground 0.2 along y from the node's position. Openings are exempt by the end of the name:
        // "ShopDoor" is, "DoorFrame" is not.
        return
        [
            .. from component in scene.All<Component>()
               from place in PlacesOf(component)
               where !IsInReach(place)
               select scene.At(component, $"{place} of {component.Node.Name} is off the walkable ground, cut off, or behind an area that opens later."),
            .. from sprite in scene.All<Sprite>()
               where sprite.Node.Get<SortingGroup>() is not null && !Openings.Any(sprite.Node.Name.EndsWith)
               where grid.IsWalkable(sprite.Node.WorldPosition + new Vector2(0, 0.2f))
               select scene.At(sprite, $"Guests walk through {sprite.Node.Name}: put an Obstacle under it."),
        ];
    }

    /// <summary>
    /// The lists are used as they stand beside world positions, so their entries must be world
    /// coordinates. A new kind of place needs a case here, since the default yields nothing and the
    /// place would go unchecked.
    /// </summary>
    private static Vector2[] PlacesOf(Component component) => component switch
    {
        InterestIdleArea idle => idle.posList,
        InterestTreasure stand => stand.posList,
        InterestQuickShop counter => counter.posList,
        InterestGuestTreasureQueue queue => queue.posList,
        InterestInvestStand investor => [investor.posSale],
        SimpleAnimPoint or InterestGuestLeave or BornPoint => [component.Node.WorldPosition],
        _ => [],
    };
}

/// <summary>A new player sees the three bubbles, the whole queue and the first stand clear of the HUD's bars and buttons.</summary>
internal sealed class OpeningViewRule : SceneRule
{
    /// <summary>
    /// In the coordinates that WorldToScreen returns: x from 110 to 610 and y from 170 to 1040. A
    /// sight at (100, 500) is too far left. Keep it in step with the HUD's layout.
    /// </summary>
    private static readonly Rect ClearOfHud = Rect.FromCorners(new Vector2(110, 170), new Vector2(610, 1040));

    public override IEnumerable<Problem> Check(ShopScene scene)
    {
        if (scene.All<CameraRig>() is not [var rig]) return [scene.AtRoot("The scene needs exactly one Camera with a CameraRig.")];
        Camera camera = rig.Node.Get<Camera>()!;
        // OfType drops bubbles that are not set, which BubbleRule reports. Each sight is a single
        // point, so the size of what stands there plays no part.
        IEnumerable<Vector2> sights =
        [
            .. new[] { scene.Settings.colBuyTreasure, scene.Settings.colOrder, scene.Settings.colSlotGame }.OfType<Collider>().Select(bubble => bubble.Node.WorldPosition),
            .. scene.All<InterestGuestTreasureQueue>().SelectMany(queue => queue.posList),
            .. scene.All<InteractionModel>().Where(stand => stand.interactionID == GlobalData.DEFAULT_FIRST_INTERACTION).Select(stand => stand.Node.WorldPosition),
        ];
        // Each hidden sight is reported at the camera's line, and the message tells them apart by
        // position.
        return sights.Where(sight => !ClearOfHud.Contains(camera.WorldToScreen(sight)))
            .Select(sight => scene.At(camera, $"The opening view must show {sight} clear of the HUD."));
    }
}
