namespace LanternLane.Engine.UI;

/// <summary>Fills a cell of a <see cref="RecycledList"/> each time that it is used for an item.</summary>
public abstract class ListDataSource
{
    public abstract void ProvideData(Node cell, int idx);
}

/// <summary>A scrolling list or grid that keeps only the cells in view, all of the size of their template.</summary>
public sealed class RecycledList : ScrollView
{
    private readonly Dictionary<int, Node> _shown = [];
    private readonly Stack<Node> _spare = [];
    private readonly List<int> _leaving = [];
    private Vector2? _cellSize;
    private bool _refillDue;

    /// <summary>A cell has just been made from the template, and not yet filled.</summary>
    public static event Action<Node>? CellCreated;

    public Template? Cell { get; set; }

    /// <summary>Cells side by side across the list.</summary>
    public int Columns { get; set; } = 1;

    public Vector2 Spacing { get; set; } = new(10);

    /// <summary>Room before the first row and after the last.</summary>
    public float Padding { get; set; } = 8;

    /// <summary>Shown while the list has no items.</summary>
    public Node? EmptyNotice { get; set; }

    public ListDataSource? DataSource { get; set; }

    public int TotalCount { get; set; }

    /// <summary>At the list's next update, goes back to the first item and fills the cells anew.</summary>
    public void RefillLater() => _refillDue = true;

    /// <summary>Fills the cells in view again, now, keeping the scroll position as far as <see cref="TotalCount"/> allows.</summary>
    public void Refresh() => ShowCells(refillAll: true);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        bool refill = _refillDue;
        if (refill) (Offset, _refillDue) = (0, false);
        ShowCells(refill);
    }

    private void ShowCells(bool refillAll)
    {
        if (Cell is null || DataSource is null) return;
        EmptyNotice?.Active = TotalCount == 0;
        Vector2 size = _cellSize ??= Cell.RootSize;
        float pitch = Along(size + Spacing);
        float length = (TotalCount + Columns - 1) / Columns * pitch - Along(Spacing) + 2 * Padding;
        Content.SizeDelta = Horizontal ? new Vector2(length, 0) : new Vector2(0, length);
        Offset = Offset;

        int first = Math.Max(0, (int)((Offset - Padding) / pitch)) * Columns;
        int end = Math.Min(TotalCount, ((int)((Offset + Along(Node.Size) - Padding) / pitch) + 1) * Columns);
        HideOutside(first, end);
        for (int index = first; index < end; index++)
        {
            if (!_shown.TryGetValue(index, out Node? cell)) cell = Show(index, size);
            else if (!refillAll) continue;
            DataSource.ProvideData(cell, index);
        }
    }

    private void HideOutside(int first, int end)
    {
        foreach (int index in _shown.Keys)
        {
            if (index < first || index >= end) _leaving.Add(index);
        }
        foreach (int index in _leaving)
        {
            _shown.Remove(index, out Node? cell);
            cell!.Active = false;
            _spare.Push(cell);
        }
        _leaving.Clear();
    }

    private Node Show(int index, Vector2 size)
    {
        if (!_spare.TryPop(out Node? cell))
        {
            cell = Cell!.Instantiate(Content);
            CellCreated?.Invoke(cell);
        }
        Vector2 pitch = size + Spacing;
        float along = Padding + index / Columns * Along(pitch) + Along(size) / 2;
        float across = index % Columns - (Columns - 1) / 2f;
        cell.AnchorMin = cell.AnchorMax = Content.Pivot;
        cell.Position = (Horizontal ? new Vector2(along, -across * pitch.Y) : new Vector2(across * pitch.X, -along)) + (cell.Pivot - new Vector2(0.5f)) * size;
        cell.Active = true;

        // Tree order follows item order, so that cells are drawn and listed as they are read.
        cell.MoveToFront();
        cell.SiblingIndex = _shown.Where(other => other.Key > index).Select(other => other.Value.SiblingIndex).DefaultIfEmpty(int.MaxValue).Min();
        return _shown[index] = cell;
    }
}
