using System.Xml.Linq;

namespace LanternLane.Engine.Assets;

/// <summary>A template with its includes, styles and names resolved. Parents come before their children.</summary>
internal sealed class Blueprint
{
    public List<NodePlan> Nodes { get; } = [];

    public List<ComponentPlan> Components { get; } = [];

    /// <summary>Every asset that it names, for the content check.</summary>
    public List<(string Path, Type Type, XElement Source)> Assets { get; } = [];
}

internal sealed class NodePlan(int index, string name, NodePlan? parent, Placement placement)
{
    public int Index => index;

    public string Name => name;

    public NodePlan? Parent => parent;

    public Placement Placement => placement;

    public List<NodePlan> Children { get; } = [];

    public List<Type> ComponentTypes { get; } = [];

    public string? BoundField { get; set; }

    public NodePlan? Search(string wanted) =>
        name == wanted ? this : Children.Select(child => child.Search(wanted)).FirstOrDefault(found => found is not null);

    /// <summary>Looks below this node, then below each ancestor in turn, so that repeated parts bind within themselves.</summary>
    public NodePlan? Nearest(string wanted) => Search(wanted) ?? parent?.Nearest(wanted);
}

internal sealed record ComponentPlan(Type Type, NodePlan Node, XElement Source)
{
    public List<Assignment> Assignments { get; } = [];
}

/// <param name="Value">Makes the value for the copy whose nodes are given.</param>
internal sealed record Assignment(Slot Slot, Func<Node[], object?> Value);
