namespace LanternLane.Engine.UI;

/// <summary>Runs the active layouts, inner ones first, since an outer one needs their sizes.</summary>
public sealed class LayoutPass
{
    private readonly List<Layout> _layouts = [];

    /// <summary>Lays a subtree out at once, for code that needs the result within the frame.</summary>
    public static void RunNow(Node root)
    {
        List<Layout> layouts = root.GetAllInChildren<Layout>();
        for (int i = layouts.Count - 1; i >= 0; i--) layouts[i].Arrange();
    }

    internal void Add(Layout layout) => _layouts.Add(layout);

    internal void Remove(Layout layout) => _layouts.Remove(layout);

    internal void Run()
    {
        _layouts.Sort(static (a, b) => DepthOf(b.Node) - DepthOf(a.Node));
        foreach (Layout layout in _layouts) layout.Arrange();
    }

    private static int DepthOf(Node node) => node.Parent is null ? 0 : DepthOf(node.Parent) + 1;
}
