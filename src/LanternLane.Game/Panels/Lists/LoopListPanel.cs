namespace LanternLane.Game.Panels;

/// <summary>A popup around one recycled list, which its first refresh builds.</summary>
/// <typeparam name="TItem">What a cell shows.</typeparam>
/// <typeparam name="TPanel">The panel class itself.</typeparam>
/// <typeparam name="TClose">The event on which its owner closes it.</typeparam>
public abstract class LoopListPanel<TItem, TPanel, TClose> : Popup<TClose> where TClose : ModuleEvent, new()
{
    public RecycledList scrollRect = null!;

    private LoopSource<TItem, TPanel>? _dataSource;

    public virtual void RefreshUI()
    {
        if (CheckInitCells()) RefreshCells();
    }

    /// <summary>The items to list now, in display order.</summary>
    protected abstract IReadOnlyList<TItem> GetCurrentList();

    protected abstract LoopSource<TItem, TPanel> CreateSource(IReadOnlyList<TItem> items);

    /// <summary>True when the list was built already; otherwise builds it.</summary>
    private bool CheckInitCells()
    {
        if (_dataSource != null) return true;
        scrollRect.DataSource = _dataSource = CreateSource(GetCurrentList());
        scrollRect.TotalCount = _dataSource.objectsToFill.Count;
        scrollRect.RefillLater();
        return false;
    }

    private void RefreshCells()
    {
        _dataSource!.objectsToFill = GetCurrentList();
        scrollRect.TotalCount = _dataSource.objectsToFill.Count;
        scrollRect.Refresh();
    }
}
