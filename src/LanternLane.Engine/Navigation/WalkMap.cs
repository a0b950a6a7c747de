namespace LanternLane.Engine.Navigation;

/// <summary>Marks its node's rectangle as ground that can be walked on.</summary>
public sealed class Walkable : Component;

/// <summary>Cuts its node's rectangle out of the walkable ground.</summary>
public sealed class Obstacle : Component;

/// <summary>The ground of a scene: every <see cref="Walkable"/> below this node less every <see cref="Obstacle"/>, active or not.</summary>
public sealed class WalkMap : Component
{
    public static WalkMap? Current => App.Current.WalkMap;

    public float CellSize { get; set; } = 0.4f;

    public WalkGrid Grid => field ??= new WalkGrid(RectsOf<Walkable>(), RectsOf<Obstacle>(), CellSize);

    protected override void OnEnable() => App.Current.WalkMap = this;

    protected override void OnDisable()
    {
        if (Current == this) App.Current.WalkMap = null;
    }

    private Rect[] RectsOf<T>() where T : Component => [.. Node.GetAllInChildren<T>(includeInactive: true).Select(part => part.Node.WorldRect)];
}
