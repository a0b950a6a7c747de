namespace LanternLane.Game.Panels;

/// <summary>Fills the cells of a panel's recycled list from a list of items. Each panel has a named one.</summary>
public abstract class LoopSource<TItem, TPanel>(IReadOnlyList<TItem> items, TPanel panel) : ListDataSource
{
    /// <summary>In display order. The panel replaces it; the source only reads it.</summary>
    public IReadOnlyList<TItem> objectsToFill = items;

    /// <summary>How a cell reaches the panel that it is in.</summary>
    public readonly TPanel mainUI = panel;

    private readonly Dictionary<int, LoopCell<TItem, TPanel>?> _cellMap = [];

    public override void ProvideData(Node cell, int idx)
    {
        if (!_cellMap.TryGetValue(cell.Id, out var view)) _cellMap[cell.Id] = view = cell.Get<LoopCell<TItem, TPanel>>();

        // The items can shrink before the list has been told.
        if (idx < 0 || idx >= objectsToFill.Count) return;
        if (view is { IsAlive: true }) view.SetData(objectsToFill[idx], this);
        else cell.Get<RecycledListCell>()?.ScrollCellContent(objectsToFill[idx]!);
    }
}
