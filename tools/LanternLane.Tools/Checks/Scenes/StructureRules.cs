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

/// <summary>The three bubbles are there, and those that answer a tap with a clip can play it.</summary>
internal sealed class BubbleRule : SceneRule
{
    public override IEnumerable<Problem> Check(ShopScene scene)
    {
        if (scene.Settings is not { colBuyTreasure: { } counter, colOrder: { } board, colSlotGame: not null })
        {
            return [scene.AtRoot("Set colBuyTreasure, colOrder and colSlotGame.")];
        }
        return
            from bubble in new[] { (Collider: counter, Clips: "fx_ui_buy_anim_0"), (Collider: board, Clips: "fx_ui_order_anim_0") }
            from clip in new[] { bubble.Clips + 1, bubble.Clips + 2 }
            where bubble.Collider.Node.Get<AnimeOncePlayer>()?.anim?.Find(clip) is null
            select scene.At(bubble.Collider, $"This bubble needs an AnimeOncePlayer with the clip \"{clip}\".");
    }
}
