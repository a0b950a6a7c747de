namespace LanternLane.Tools.Checks;

/// <summary>The registries take only active objects, before the areas hide their roots.</summary>
internal sealed class SceneActivityRule : SceneRule
{
    public override IEnumerable<Problem> Check(ShopScene scene) => scene.All<Component>()
        .Where(component => !component.Node.IsActive)
        .Take(1)
        .Select(component => scene.At(component, $"{component.Node} is inactive. Write everything in a shop scene active."));
}

/// <summary>Every stand of the table is in the scene once, complete, and safe from its own refresh.</summary>
internal sealed class SceneStandRule : SceneRule
{
    public override IEnumerable<Problem> Check(ShopScene scene)
    {
        List<InteractionModel> stands = scene.All<InteractionModel>();
        ILookup<int, InteractionConfigData> rows = scene.Rows<InteractionConfigData>("cell").ToLookup(row => row.index);
        foreach (int id in rows.Select(levels => levels.Key).Where(id => stands.Count(stand => stand.interactionID == id) != 1))
        {
            yield return scene.AtRoot($"The scene needs exactly one stand {id}.");
        }
        foreach (InteractionModel stand in stands)
        {
            if (rows[stand.interactionID].Count() != stand.templateModels.Length)
            {
                yield return scene.At(stand, $"Stand {stand.interactionID} needs one model for each of its rows in cell.json.");
            }
            if (stand.Node.Get<InterestTreasure>()?.interaction != stand || stand.Node.Get<InterestShowSlot>()?.interaction != stand)
            {
                yield return scene.At(stand, "A stand needs an InterestTreasure and an InterestShowSlot that point to it.");
            }
            if (stand.tfContainer is not { Children.Count: 0, Components.Count: 0 } container || container.Parent != stand.Node)
            {
                yield return scene.At(stand, "tfContainer must be an empty child of the stand: every refresh destroys what is in it.");
            }
        }
    }
}

/// <summary>Every area of the table is in the scene once, with both its looks and something to tap.</summary>
internal sealed class SceneAreaRule : SceneRule
{
    public override IEnumerable<Problem> Check(ShopScene scene)
    {
        List<AreaModel> areas = scene.All<AreaModel>();
        foreach (AreaConfigData row in scene.Rows<AreaConfigData>("area").Where(row => areas.Count(area => area.areaID == row.index) != 1))
        {
            yield return scene.AtRoot($"The scene needs exactly one area {row.index}.");
        }
        foreach (AreaModel area in areas)
        {
            if (area is not { rootModels: [not null, not null, ..], colliderClick: not null } || area.Node.GetInChildren<InterestAreaUnlock>()?.areaModel != area)
            {
                yield return scene.At(area, "An area needs a locked root, an open root, a colliderClick and an InterestAreaUnlock.");
            }
            if (area is { colliderUnlock: not null, rootModels.Length: <= 2 })
            {
                yield return scene.At(area, "Leave colliderUnlock unset: this area has no further level to sell.");
            }
        }
    }
}

/// <summary>
/// The three bubbles are there, float over all else, and those that answer a tap with a clip can play it. The game switches a
/// bubble off while there is nothing to do at it, so it must carry nothing that has to stay.
/// </summary>
internal sealed class BubbleRule : SceneRule
{
    public override IEnumerable<Problem> Check(ShopScene scene)
    {
        if (scene.Settings is not { colBuyTreasure: { } counter, colOrder: { } board, colSlotGame: { } slot })
        {
            return [scene.AtRoot("Set colBuyTreasure, colOrder and colSlotGame.")];
        }
        Collider[] bubbles = [counter, board, slot];
        int highestBelow = scene.All<Collider>().Except(bubbles).Max(collider => (int?)collider.Priority) ?? int.MinValue;
        return
        [
            .. from bubble in new[] { (Collider: counter, Clips: "fx_ui_buy_anim_0"), (Collider: board, Clips: "fx_ui_order_anim_0") }
               from clip in new[] { bubble.Clips + 1, bubble.Clips + 2 }
               where bubble.Collider.Node.Get<AnimeOncePlayer>()?.anim?.Find(clip) is null
               select scene.At(bubble.Collider, $"This bubble needs an AnimeOncePlayer with the clip \"{clip}\"."),
            .. from bubble in bubbles
               where bubble.Priority <= highestBelow
               select scene.At(bubble, $"A bubble needs a priority above {highestBelow}, so that a tap on it never reaches what it floats over."),
            .. from bubble in bubbles
               where bubble.Node.GetAllInChildren<Component>(includeInactive: true).Exists(part => part is Obstacle or Walkable or InterestPoint or BornPoint or InteractionModel or AreaModel || part is SortingGroup && part.Node != bubble.Node)
               select scene.At(bubble, "A bubble is switched off when idle: keep the furniture, its ground and its places out of it."),
        ];
    }
}
