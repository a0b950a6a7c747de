namespace LanternLane.Game.Framework;

/// <summary>Gives the canvases, renderers and sorting groups of the UI render orders that follow the tree.</summary>
public sealed class UISortingTree : Component
{
    /// <summary>The tree's own node when not set.</summary>
    public Node? goRoot;
    public int renderStep = 20;

    /// <summary>Rebuild on every frame.</summary>
    public bool updateRebuild;

    private bool _nextTimeRebuild;

    public void Rebuild() => Order(goRoot ?? Node, 0, isRoot: true);

    /// <summary>Asks for one rebuild at the next update.</summary>
    public void RebuildDirty() => _nextTimeRebuild = true;

    protected override void OnStart() => Rebuild();

    protected override void OnUpdate()
    {
        if (updateRebuild || _nextTimeRebuild) Rebuild();
        _nextTimeRebuild = false;
    }

    /// <summary>Orders a subtree, parents first, and answers the next free order. All that one node carries shares an order.</summary>
    private int Order(Node node, int renderOrder, bool isRoot = false)
    {
        var takesOrder = isRoot;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ISorted sorted) continue;
            sorted.Order = renderOrder;
            (sorted as Canvas)?.OverrideSorting = true;
            takesOrder = true;
        }
        if (takesOrder) renderOrder += renderStep;
        for (var i = 0; i < node.Children.Count; i++) renderOrder = Order(node.Children[i], renderOrder);
        return renderOrder;
    }
}
