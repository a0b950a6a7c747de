namespace LanternLane.Game.Shell;

/// <summary>Places its children in a grid once, and tells the layout around it how much room to keep.</summary>
public sealed class LayerOutOptizGridHElement : Component
{
    public float top;
    public float bottom;

    /// <summary>Cells in one row.</summary>
    public int gridRowCount = 1;
    public float spaceX;
    public float spaceY;
    public float gridWidth;
    public float gridHeight;
    public LayoutElement? layoutElement;

    public void Refresh()
    {
        var columns = Math.Max(gridRowCount, 1);

        // Room is kept for the row after the last full one, even while it is empty.
        var fullRows = Node.Children.Count / columns;
        var width = spaceX * (columns - 1) + gridWidth * columns;
        layoutElement ??= Node.GetOrAdd<LayoutElement>();
        layoutElement.PreferredSize = new Vector2(width, top + bottom + spaceY * fullRows + gridHeight * (fullRows + 1));
        foreach (var (index, child) in Node.Children.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            child.Position = new Vector2((gridWidth - width) / 2 + column * (gridWidth + spaceX), -top - row * (gridHeight + spaceY));
        }
    }

    protected override void OnStart() => Refresh();
}
