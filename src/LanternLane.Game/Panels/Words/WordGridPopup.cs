namespace LanternLane.Game.Panels;

/// <summary>A popup with a grid of pooled word cells.</summary>
public abstract class WordGridPopup : Popup
{
    public Node tfGrid = null!;

    /// <summary>Used when the pool has no cell.</summary>
    public Template templateCell = null!;

    private readonly WordCellList _cellList = new();

    protected void ShowWords(IEnumerable<int> words, int treasureLv, bool hasChecked) => _cellList.Show(words, treasureLv, hasChecked, templateCell, tfGrid);

    protected void CleanCell() => _cellList.CleanCell();

    protected override void OnDestroy() => CleanCell();
}
