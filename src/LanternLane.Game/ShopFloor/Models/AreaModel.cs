namespace LanternLane.Game.ShopFloor;

/// <summary>Shows a room of the shop at its saved level once the rooms around it are open.</summary>
public sealed class AreaModel : Component
{
    public Node? tfContainer;
    public int areaID;

    /// <summary>Tapped to buy the area's next level; unset where there is none.</summary>
    public Collider? colliderUnlock;

    public Collider? colliderClick;

    /// <summary>The look of each level, the locked one first.</summary>
    public Node?[] rootModels = [];

    public AreaAbstractData? GetAreaData() => SceneData.Instance.GetArea(areaID);

    public void RefreshModel()
    {
        if (GetAreaData() is not { } data) return;
        // A room inside a locked one keeps its locked look, and nothing in it calls guests across the locked room.
        var shown = data.IsUnlocked(out _) ? Math.Min(data.level, rootModels.Length - 1) : 0;
        for (var i = rootModels.Length - 1; i >= 0; i--) rootModels[i]?.Active = i == shown;
    }

    public void RemoveAllChildren() => (tfContainer ?? Node).DestroyChildren();
}
