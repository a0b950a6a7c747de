namespace LanternLane.Engine.Scene;

/// <summary>Makes its node's rectangle something on the floor that a tap can hit.</summary>
public sealed class Collider : Component
{
    public string Layer { get; set; } = "Interaction";

    /// <summary>Among colliders under one point the higher priority is on top; then the one lower on the screen.</summary>
    public int Priority { get; set; }

    /// <summary>The active colliders of a layer under a world point, topmost first.</summary>
    public static List<Collider> At(Vector2 world, string layer) =>
    [
        .. Stage.FindAll<Collider>()
            .Where(collider => collider.IsActive && !collider.Node.IsDoomed && collider.Layer == layer && collider.Node.Contains(world))
            .OrderByDescending(collider => collider.Priority)
            .ThenBy(collider => collider.Node.WorldPosition.Y),
    ];
}
