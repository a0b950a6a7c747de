namespace LanternLane.Game.Treasure;

public sealed class LoopTreasureBuyDataSource(IReadOnlyList<TreasureAbstractData> items, UITreasureBuyList panel)
    : LoopSource<TreasureAbstractData, UITreasureBuyList>(items, panel);

/// <summary>The offers of the sellers in line. It closes itself when the last one goes.</summary>
public sealed class UITreasureBuyList : LoopListPanel<TreasureAbstractData, UITreasureBuyList, MEvent_TreasureBuyUIClose>
{
    protected override bool ClosesOnBackKey => false;

    public override void RefreshUI()
    {
        if (GetCurrentList().Count == 0)
        {
            Close();
            return;
        }
        base.RefreshUI();

        // The tutorial points at the first cell as soon as the list is open.
        scrollRect.Refresh();
    }

    /// <summary>Nothing around the list depends on the battery.</summary>
    public void RefreshFrame() { }

    protected override IReadOnlyList<TreasureAbstractData> GetCurrentList() => TreasureCacheQueue.Instance.dataList;

    protected override LoopTreasureBuyDataSource CreateSource(IReadOnlyList<TreasureAbstractData> items) => new(items, this);
}
