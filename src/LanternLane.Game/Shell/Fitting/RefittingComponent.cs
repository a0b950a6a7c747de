namespace LanternLane.Game.Shell;

/// <summary>Fits something once, and again every frame while <see cref="needUpdate"/> is set.</summary>
public abstract class RefittingComponent : Component
{
    public bool needUpdate;

    public abstract void Refresh();

    protected override void OnUpdate()
    {
        if (needUpdate) Refresh();
    }
}
