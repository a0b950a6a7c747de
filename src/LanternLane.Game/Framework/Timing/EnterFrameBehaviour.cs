namespace LanternLane.Game.Framework;

/// <summary>Steps the tick list. One lives on a persistent node of the first scene.</summary>
public sealed class EnterFrameBehaviour : Component
{
    protected override void OnUpdate() => EnterFrame.instance.Update();

    protected override void OnDestroy() => EnterFrame.removeAll();
}
