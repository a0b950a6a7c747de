/*
 * Makes one cell for each campaign in MarketingConfig at the first refresh and keeps those cells.
 * Later refreshes redraw them in place, which is enough for a change of unlock level, since the
 * rows themselves are read only once.
 */
namespace LanternLane.Game.Panels;

/// <summary>The campaigns on offer.</summary>
public sealed class UITreasureMarketing : Popup<MEvent_TreasureMarketingUIClose>
{
    public Template templateCell = null!;
    public Node tfContainer = null!;

    private List<UITreasureMarketingCell>? _cellList;

    public void RefreshUI() => RefreshCells();

    /// <summary>Nothing around the cells ever changes.</summary>
    public void RefreshFrame() { }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshCells();
    }

    private void RefreshCells()
    {
        // The row with the empty id gets no cell.
        if (_cellList != null) _cellList.ForEach(cell => cell.RefreshUI());
        else _cellList = [.. MarketingConfig.Instance.cfgList.Where(row => row.index != MarketingConfig.EMPTY_MARKTETING_ID).Select(CreateCell)];
    }

    private UITreasureMarketingCell CreateCell(MarketingConfigData campaign)
    {
        var cell = Tr.Instantiate<UITreasureMarketingCell>(templateCell, tfContainer);
        cell.SetData(campaign);
        return cell;
    }
}
