namespace LanternLane.Game.Shell;

/// <summary>Reports the destruction of its node.</summary>
public sealed class DestroyCallback : Component
{
    public Action? callback;

    protected override void OnDestroy() => callback?.Invoke();
}
