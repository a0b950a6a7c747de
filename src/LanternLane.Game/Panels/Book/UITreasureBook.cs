namespace LanternLane.Game.Panels;

public sealed class LoopTreasureBookSource(IReadOnlyList<TreasureConfigData> items, UITreasureBook panel)
    : LoopSource<TreasureConfigData, UITreasureBook>(items, panel);

/// <summary>The collection book: the whole catalogue, a tab for each grade.</summary>
public sealed class UITreasureBook : LoopListPanel<TreasureConfigData, UITreasureBook, MEvent_TreasureBookUIClose>
{
    private const int _HIGHEST_LISTED_GRADE = 10;

    /// <summary>It lies below the book in the template, so the book starts first and hears the first selection.</summary>
    public UITabLoad tabCtrl = null!;

    protected override void OnStart()
    {
        base.OnStart();
        tabCtrl.OnTabChanged = OnChangeTab;
        tabCtrl.CurrentIndex = 0;
    }

    protected override IReadOnlyList<TreasureConfigData> GetCurrentList() =>
        [.. TreasureConfig.Instance.allList.Where(row => IsOnTab(row.lv, tabCtrl.CurrentIndex + 1)).OrderBy(row => row.index)];

    protected override LoopTreasureBookSource CreateSource(IReadOnlyList<TreasureConfigData> items) => new(items, this);

    /// <summary>The top grade's tab also takes any grades above it.</summary>
    private static bool IsOnTab(int grade, int tabGrade) => tabGrade.CompareTo(TreasureConfig.Instance.maxLv) switch
    {
        < 0 => grade == tabGrade,
        0 => grade >= tabGrade && grade <= _HIGHEST_LISTED_GRADE,
        > 0 => grade == tabGrade || grade >= _HIGHEST_LISTED_GRADE,
    };

    private void OnChangeTab(UITabLoad tab)
    {
        scrollRect.Offset = 0;
        RefreshUI();
    }
}
