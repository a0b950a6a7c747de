namespace LanternLane.Game.DevTools;

/// <summary>The root of a route-map template: a few nodes with one way in and any number of ways out.</summary>
public sealed class MapConfigSubTree : Component
{
    /// <summary>Taken off an arrow's length, to clear the nodes at its ends.</summary>
    public const float ARROW_INTERVAL = 60;
    public const float ARROW_HEIGHT = 20;

    public MapConfigNode? nodeRoot;

    /// <summary>The exits, from left to right. The save form counts them in this order.</summary>
    public List<MapConfigNode> nodeEndList = [];
    public Picture? spArrow;
    public List<Node> tfArrows = [];

    /// <summary>Its row in a newly built map.</summary>
    public int step;

    public List<MapConfigNode> nodeList { get; private set; } = [];

    public Node tfContainer => Node;

    public float width => Node.Size.X;

    public float height => Node.Size.Y;

    public static Camera? GetUICamera() =>
        LayerManager.instance.uiContainer?.cam ?? (Stage.Find("UICamera") is { } node ? node.Get<Camera>() ?? Camera.Main : null);

    public static Canvas? GetRootCanvas() => LayerManager.instance.uiContainer?.canvas ?? Stage.Find<Canvas>();

    /// <param name="sprite">Points to the right, and has nine-slice borders that keep its ends in shape.</param>
    public static void NewArrow(MapConfigNode source, MapConfigNode target, Node container, List<Node> arrows, Picture? sprite)
    {
        var (from, to) = (source.Node.WorldPosition, target.Node.WorldPosition);
        var length = Vector2.Distance(from, to) * (GetUICamera()?.Zoom ?? 1) / (GetRootCanvas()?.ScaleFactor ?? 1) - ARROW_INTERVAL;
        var arrow = new Node("imageArrow", container)
        {
            WorldPosition = (from + to) / 2,
            Rotation = 180 + PointUtils.GetAngleByOffset(from.X - to.X, from.Y - to.Y),
            Size = new Vector2(length < 0 ? 1 : length, ARROW_HEIGHT),
        };
        arrow.Add<Image>().Picture = sprite;
        arrows.Add(arrow);
    }

    public void CleanArrows() => tfArrows = Discard(tfArrows);

    /// <summary>The nodes of other sub-trees to which an exit leads.</summary>
    internal IEnumerable<MapConfigNode> TargetsOf(MapConfigNode exit) => exit.nodeChildren.Except(nodeList);

    /// <summary>Takes the nodes out of the map at once, last first, and gives a new list in their place.</summary>
    internal static List<Node> Discard(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes.Reverse())
        {
            node.Active = false;
            node.SetParent(null);
            node.Destroy();
        }
        return [];
    }

    protected override void OnCreate() => nodeList = Node.GetAllInChildren<MapConfigNode>(includeInactive: true);
}
