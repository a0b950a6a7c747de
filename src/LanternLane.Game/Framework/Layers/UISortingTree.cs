namespace LanternLane.Game.Framework;

/// <summary>Gives the canvases, renderers and sorting groups of the UI render orders that follow the tree.</summary>
public sealed class UISortingTree : Component
{
    /// <summary>The tree's own node when not set.</summary>
    public Node? goRoot;
    public int renderStep = 20;

    /// <summary>Rebuild on every frame.</summary>
    public bool updateRebuild;

    private readonly Queue<UISortingTreeNode> _pool = [];
    private readonly List<UISortingTreeNode> _usingNode = [];
    private bool _nextTimeRebuild;

    public void Rebuild()
    {
        foreach (var node in _usingNode)
        {
            node.Reset();
            _pool.Enqueue(node);
        }
        _usingNode.Clear();
        Collect(goRoot ?? Node);
        for (var i = 0; i < _usingNode.Count; i++) _usingNode[i].Apply(i * renderStep);
    }

    /// <summary>Asks for one rebuild at the next update.</summary>
    public void RebuildDirty() => _nextTimeRebuild = true;

    protected override void OnStart() => Rebuild();

    protected override void OnUpdate()
    {
        if (updateRebuild || _nextTimeRebuild) Rebuild();
        _nextTimeRebuild = false;
    }

    // Depth first with parents before their children, which is the drawing order. The root always counts.
    private void Collect(Node tf)
    {
        if (_usingNode.Count == 0 || tf.Get<ISorted>() != null)
        {
            var node = _pool.TryDequeue(out var spare) ? spare : new UISortingTreeNode();
            node.Fill(tf);
            _usingNode.Add(node);
        }
        for (var i = 0; i < tf.Children.Count; i++) Collect(tf.Children[i]);
    }

    /// <summary>What one scene node draws; it all shares one order.</summary>
    private sealed class UISortingTreeNode
    {
        private readonly List<Renderer> renderers = [];
        private Canvas? canvas;
        private SortingGroup? sortingGroup;

        public void Fill(Node tf)
        {
            (canvas, sortingGroup) = (tf.Get<Canvas>(), tf.Get<SortingGroup>());
            for (var i = 0; i < tf.Components.Count; i++)
            {
                if (tf.Components[i] is Renderer renderer) renderers.Add(renderer);
            }
        }

        public void Apply(int renderOrder)
        {
            canvas?.OverrideSorting = true;
            canvas?.Order = renderOrder;
            sortingGroup?.Order = renderOrder;
            foreach (var renderer in renderers) renderer.Order = renderOrder;
        }

        public void Reset()
        {
            (canvas, sortingGroup) = (null, null);
            renderers.Clear();
        }
    }
}
