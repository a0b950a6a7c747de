namespace LanternLane.Game.Shell;

/// <summary>Keeps the root node that it sits on alive across scene loads.</summary>
public sealed class DonotDestroy : Component
{
    protected override void OnCreate() => Node.Persistent = true;
}
