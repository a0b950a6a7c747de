namespace LanternLane.Engine.UI;

/// <summary>Places the active children of its node at the end of every frame. Children keep their own sizes.</summary>
public abstract class Layout : Component
{
    /// <summary>The children being placed, with the room that each takes.</summary>
    private protected List<(Node Node, Vector2 Size)> Items { get; } = [];

    public Vector2 Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where the children gather, in fractions from the left and from the top.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>Sizes the node to its children: a row its width, a column or grid its height.</summary>
    public bool Fit { get; set; }

    internal void Arrange()
    {
        Items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node child = Node.Children[i];
            LayoutElement? element = child.Get<LayoutElement>();
            if (child.Active && !child.IsDoomed && element is not { Ignore: true }) Items.Add((child, element?.SizeOr(child.Size) ?? child.Size));
        }
        Place();
    }

    protected override void OnEnable() => App.Current.Layouts.Add(this);

    protected override void OnDisable() => App.Current.Layouts.Remove(this);

    private protected abstract void Place();

    /// <summary>Where a block of that size begins, from the node's top left.</summary>
    private protected Vector2 StartOf(Vector2 block) => new Vector2(Padding.Left, Padding.Top) + (Node.Size - Padding.Total - block) * Align;

    private protected void Put(int item, Vector2 fromTopLeft)
    {
        (Node child, Vector2 size) = Items[item];
        Rect rect = Node.Rect;
        child.AnchorMin = child.AnchorMax = new Vector2(0.5f);
        child.Size = size;
        child.Position = new Vector2(fromTopLeft.X - rect.Width / 2, rect.Height / 2 - fromTopLeft.Y - size.Y) + child.Pivot * size;
    }

    private protected void PlaceInLine(Vector2 axis)
    {
        Vector2 across = Vector2.One - axis;
        Vector2 length = Spacing * axis * Math.Max(0, Items.Count - 1);
        foreach ((_, Vector2 size) in Items) length += size * axis;
        if (Fit) Node.Size = (length + Padding.Total) * axis + Node.Size * across;
        Vector2 passed = Vector2.Zero;
        for (int i = 0; i < Items.Count; i++)
        {
            Put(i, StartOf(length + Items[i].Size * across) + passed);
            passed += (Items[i].Size + Spacing) * axis;
        }
    }
}

public sealed class Row : Layout
{
    private protected override void Place() => PlaceInLine(Vector2.UnitX);
}

public sealed class Column : Layout
{
    private protected override void Place() => PlaceInLine(Vector2.UnitY);
}

/// <summary>Rows of cells as large as the largest child. A short last row is aligned by itself.</summary>
public sealed class Grid : Layout
{
    public int Columns { get; set; } = 3;

    private protected override void Place()
    {
        Vector2 cell = Vector2.Zero;
        foreach ((_, Vector2 size) in Items) cell = Vector2.Max(cell, size);
        Vector2 pitch = cell + Spacing;
        float height = Math.Max(0, (Items.Count + Columns - 1) / Columns * pitch.Y - Spacing.Y);
        if (Fit) Node.Size = Node.Size with { Y = height + Padding.Total.Y };
        for (int i = 0; i < Items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            float width = Math.Min(Columns, Items.Count - row * Columns) * pitch.X - Spacing.X;
            Put(i, StartOf(new Vector2(width, height)) + new Vector2(column, row) * pitch + (cell - Items[i].Size) / 2);
        }
    }
}

/// <summary>Tells the layout above to give this node another size, or to leave it alone.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>A side below zero keeps the node's own.</summary>
    public Vector2 PreferredSize { get; set; } = new(-1);

    public bool Ignore { get; set; }

    internal Vector2 SizeOr(Vector2 own) => new(PreferredSize.X < 0 ? own.X : PreferredSize.X, PreferredSize.Y < 0 ? own.Y : PreferredSize.Y);
}
