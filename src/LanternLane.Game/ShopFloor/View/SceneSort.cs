namespace LanternLane.Game.ShopFloor;

/// <summary>Orders the sprite groups of the floor so that what stands lower on the screen is drawn in front.</summary>
public sealed class SceneSort
{
    public readonly List<SortingGroup> groupList = [];

    private Depth[] _depths = [];
    private bool _needCheckRemove;

    public static bool IsNullObject(SortingGroup? x) => x is not { IsAlive: true };

    public void Add(SortingGroup group) => groupList.Add(group);

    public void Remove(SortingGroup? group)
    {
        if (group != null) groupList.Remove(group);
    }

    /// <summary>Sorts as <see cref="SortGuest"/> does, with each group's place read once rather than at every comparison.</summary>
    public void Update()
    {
        int count = groupList.Count;
        if (_depths.Length < count) _depths = new Depth[Math.Max(count, 2 * _depths.Length)];
        for (var i = 0; i < count; i++) _depths[i] = new Depth(groupList[i]);
        Span<Depth> depths = _depths.AsSpan(0, count);
        depths.Sort();
        for (var i = 0; i < count; i++)
        {
            groupList[i] = depths[i].Group;
            _needCheckRemove |= depths[i].IsGone;
        }
        depths.Clear();
        if (_needCheckRemove) CheckNullRemove();
        for (var i = 0; i < groupList.Count; i++) groupList[i].Order = i + 1;
    }

    /// <summary>Destroyed groups sort last, so the rest are in order when those are dropped.</summary>
    public int SortGuest(SortingGroup modelA, SortingGroup modelB)
    {
        var (a, b) = (new Depth(modelA), new Depth(modelB));
        _needCheckRemove |= a.IsGone || b.IsGone;
        return a.CompareTo(b);
    }

    public void CheckNullRemove()
    {
        groupList.RemoveAll(IsNullObject);
        _needCheckRemove = false;
    }

    private readonly struct Depth : IComparable<Depth>
    {
        public Depth(SortingGroup group)
        {
            Group = group;
            IsGone = IsNullObject(group);
            Y = IsGone ? 0 : group.Node.WorldPosition.Y;
        }

        public SortingGroup Group { get; }

        public bool IsGone { get; }

        private float Y { get; }

        public int CompareTo(Depth other)
        {
            if (IsGone || other.IsGone) return IsGone.CompareTo(other.IsGone);
            int byDepth = other.Y.CompareTo(Y);
            return byDepth != 0 ? byDepth : Group.Id.CompareTo(other.Group.Id);
        }
    }
}
