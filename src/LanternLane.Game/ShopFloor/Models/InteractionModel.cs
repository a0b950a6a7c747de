namespace LanternLane.Game.ShopFloor;

/// <summary>Shows a stand or a piece of furniture at its saved level.</summary>
public sealed class InteractionModel : Component
{
    /// <summary>Holds the model and nothing else: every refresh destroys its children.</summary>
    public Node tfContainer = null!;

    public int interactionID;

    /// <summary>The model of each level; an entry may be empty.</summary>
    public Template?[] templateModels = [];

    /// <summary>Enabled only while the interaction is unlocked.</summary>
    public InterestPoint? point;

    private readonly List<SortingGroup> _sortList = [];
    private InteractionAbstractData? _cacheData;

    public InteractionAbstractData? GetInteractionData() => _cacheData ??= SceneData.Instance.GetInteract(interactionID);

    public bool IsUnlocked() => GetInteractionData()?.IsUnlocked() ?? false;

    public void RefreshModel()
    {
        RemoveAllChildren();
        if (GetInteractionData() is { } data && templateModels.ElementAtOrDefault(data.level) is { } template)
        {
            var model = template.Instantiate(tfContainer);
            model.Position = Vector2.Zero;
            model.Collect(_sortList, includeInactive: true);
            foreach (var group in _sortList) SceneSettingProcessor.sort?.Add(group);
        }
        point?.Enabled = IsUnlocked();
    }

    public void RemoveAllChildren()
    {
        foreach (var group in _sortList) SceneSettingProcessor.sort?.Remove(group);
        _sortList.Clear();
        tfContainer.DestroyChildren();
    }
}
