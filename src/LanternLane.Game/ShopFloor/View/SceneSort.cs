namespace LanternLane.Game.ShopFloor;

/// <summary>Orders the sprite groups of the floor so that what stands lower on the screen is drawn in front.</summary>
public sealed class SceneSort
{
    public readonly List<SortingGroup> groupList = [];

    private readonly Comparison<SortingGroup> _comparison;
    private bool _needCheckRemove;

    public SceneSort() => _comparison = SortGuest;

    public static bool IsNullObject(SortingGroup? x) => x is not { IsAlive: true };

    public void Add(SortingGroup group) => groupList.Add(group);

    public void Remove(SortingGroup? group)
    {
        if (group != null) groupList.Remove(group);
    }

    public void Update()
    {
        groupList.Sort(_comparison);
        if (_needCheckRemove) CheckNullRemove();
        for (var i = 0; i < groupList.Count; i++) groupList[i].Order = i + 1;
    }

    /// <summary>Destroyed groups sort last, so the rest are in order when those are dropped.</summary>
    public int SortGuest(SortingGroup modelA, SortingGroup modelB)
    {
        var (isGoneA, isGoneB) = (IsNullObject(modelA), IsNullObject(modelB));
        if (isGoneA || isGoneB)
        {
            _needCheckRemove = true;
            return isGoneA.CompareTo(isGoneB);
        }
        var byDepth = modelB.Node.WorldPosition.Y.CompareTo(modelA.Node.WorldPosition.Y);
        return byDepth != 0 ? byDepth : modelA.Id.CompareTo(modelB.Id);
    }

    public void CheckNullRemove() => groupList.RemoveAll(IsNullObject);
}
