namespace LanternLane.Game.Panels;

/// <summary>The word cells that a panel has borrowed from the shared pool. The panel calls <see cref="CleanCell"/> when it is destroyed.</summary>
public sealed class WordCellList
{
    private readonly List<UITreasureWordCell> _cells = [];

    /// <summary>Puts one cell for each word under <paramref name="parent"/>, in place of those shown so far.</summary>
    public void Show(IEnumerable<int> words, int treasureLv, bool hasChecked, Template templateCell, Node parent)
    {
        CleanCell();
        foreach (var wordID in words)
        {
            var cell = GetNewCell(templateCell);
            cell.Node.SetParent(parent);
            cell.SetData(wordID, treasureLv, hasChecked);
            _cells.Add(cell);
        }
    }

    public void CleanCell()
    {
        _cells.ForEach(TreasureUtils.RecycleCell);
        _cells.Clear();
    }

    private static UITreasureWordCell GetNewCell(Template templateCell) =>
        ObjectPool.Instance.Get(UITreasureWordCell.GetPoolKey()) is UITreasureWordCell { IsAlive: true } pooled
            ? pooled
            : templateCell.Instantiate<UITreasureWordCell>();
}
