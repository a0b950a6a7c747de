/*
 * Shows one cell for each configured group, starting at the player's current one. Every refresh
 * first has MissionManager prepare and sort its entries, then matches the cells on screen to the
 * wanted groups by index.
 */
namespace LanternLane.Game.Progression;

/// <summary>The mission panel: the current mission group and the groups after it.</summary>
public sealed class UIMission : AnimatedPopup<MEvent_MissionUIClose>
{
    public Template groupCellTemplate = null!;
    public Node tfContainer = null!;
    public Label textNone = null!;
    public int maxShowCount = 2;

    private List<UIMissionGroupCell> _cellList = [];

    public void InitData() => RefreshCells();

    public void RefreshUI() => RefreshCells();

    public void RefreshCells()
    {
        MissionManager.Instance.InitDatas();
        MissionManager.Instance.SortDisplayDatas();

        var shown = _cellList.ToDictionary(cell => cell.lv);
        _cellList = [];
        // With level 3 and two cells, groups 3 and 4 are shown. After promotion to 4, cell 4 is
        // reused, cell 5 is created and cell 3 is left over.
        for (int i = 0; i < maxShowCount; i++)
        {
            int group = MissionData.Instance.level + i;
            if (MissionLevelConfig.Instance.GetCfg(group) is null) continue;
            // Remove takes the reused cell out of the dictionary, so whatever remains after the
            // loop is stale and can be destroyed.
            if (shown.Remove(group, out var cell))
            {
                cell.RefreshUI();
            }
            else
            {
                cell = Tr.Instantiate<UIMissionGroupCell>(groupCellTemplate, tfContainer);
                cell.SetData(group);
            }
            _cellList.Add(cell);
        }
        textNone.Node.Active = _cellList.Count == 0;
        foreach (var left in shown.Values) left.Node.Destroy();
    }

    /// <summary>Hands the cells the manager's entries again, after it has rebuilt them.</summary>
    public void ReloadEntries() => _cellList.ForEach(cell => cell.SetData(cell.lv));
}
