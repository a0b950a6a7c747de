namespace LanternLane.Game.DevTools;

/// <summary>One stop on a route map.</summary>
public sealed class MapConfigNode : Component
{
    public bool isStartNode;
    public bool isEndNode;
    public List<MapConfigNode> nodeParents = [];

    /// <summary>Where it leads: the template gives the links within its sub-tree, and the map adds those to the next row.</summary>
    public List<MapConfigNode> nodeChildren = [];
    public Button? btnSelf;

    protected override void OnCreate() => btnSelf = Node.GetInChildren<Button>(includeInactive: true);
}
