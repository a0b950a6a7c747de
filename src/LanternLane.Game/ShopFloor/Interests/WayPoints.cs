namespace LanternLane.Game.ShopFloor;

/// <summary>A route laid out in the scene.</summary>
public sealed class WayPoints : Component
{
    public List<Node> wayPoints = [];

    private Vector2[]? _posList;

    /// <summary>The positions as they were at the first call.</summary>
    public Vector2[] GetPosList() => _posList ??= [.. wayPoints.Select(point => point.WorldPosition)];
}
