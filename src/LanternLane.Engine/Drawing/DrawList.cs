using System.Runtime.InteropServices;

namespace LanternLane.Engine.Drawing;

/// <summary>Lists what has its own place in the drawing order, bottom to top.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    /// <summary>A node found by the last <see cref="Collect"/> that hides the whole screen, if any.</summary>
    public Node? Cover { get; private set; }

    /// <summary>A canvas that is not drawn as part of the canvas around it.</summary>
    public static bool IsOwnItem(Node node) => node.Roles.Canvas is { IsActive: true, OverrideSorting: true };

    public ReadOnlySpan<DrawItem> Collect()
    {
        _items.Clear();
        Cover = null;
        foreach (Node root in Stage.Current.RootList) CollectOnFloor(root, 1);
        _items.Sort();
        return CollectionsMarshal.AsSpan(_items);
    }

    private void CollectOnFloor(Node node, float alpha)
    {
        if (!node.IsActive) return;
        if (node.Roles.Canvas is { } canvas)
        {
            if (!canvas.IsActive) return;
            Add(canvas, node, alpha);
            CollectInCanvas(node, alpha * node.Alpha);
        }
        else if (node.Roles.Group is { IsActive: true } group)
        {
            Add(group, node, alpha);
        }
        else
        {
            if (node.Roles.Renderer is { IsActive: true } renderer) Add(renderer, node, alpha);
            for (int i = 0; i < node.Children.Count; i++) CollectOnFloor(node.Children[i], alpha * node.Alpha);
        }
    }

    private void CollectInCanvas(Node parent, float alpha)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            Node node = parent.Children[i];
            if (!node.IsActive) continue;
            if (IsOwnItem(node)) Add(node.Roles.Canvas!, node, alpha);
            if (alpha * node.Alpha >= 1 && HidesScreen(node)) Cover = node;
            CollectInCanvas(node, alpha * node.Alpha);
        }
    }

    private static bool HidesScreen(Node node) =>
        node.Get<Graphic>() is { Opaque: true, IsActive: true, Color.A: >= 1 } && node.Contains(Vector2.Zero) && node.Contains(Screen.Size);

    private void Add(ISorted sorted, Node node, float alpha) =>
        _items.Add(new DrawItem(sorted.Layer, sorted.Order, _items.Count, node, alpha, sorted is Canvas, sorted is not Renderer));
}

/// <param name="Alpha">What the node inherits.</param>
/// <param name="OnScreen">In screen units rather than through the camera.</param>
internal readonly record struct DrawItem(SortingLayer Layer, int Order, int Sequence, Node Node, float Alpha, bool OnScreen, bool WithChildren)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        Layer != other.Layer ? Layer - other.Layer : Order != other.Order ? Order.CompareTo(other.Order) : Sequence - other.Sequence;
}
