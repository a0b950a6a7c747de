namespace LanternLane.Game.Panels;

/// <summary>A page of the book: one kind of treasure, its best value so far and the words seen on it.</summary>
public class UITreasureBookDetail : WordGridPopup
{
    public Label textName = null!;
    public Label textDesc = null!;
    public Label textBest = null!;
    public Label textWordList = null!;
    public DynamicImageContainer containerLevel = null!;

    /// <summary>The grade's name under its mark.</summary>
    public Label textGrade = null!;
    public DynamicImageContainer containerTreasure = null!;

    private TreasureBookData? _data;

    public virtual void SetData(TreasureBookData data)
    {
        _data = data;
        RefreshUI();
    }

    public virtual void RefreshUI()
    {
        if (_data?.GetCfg() is not { } cfg) return;
        var collected = _data.wordMap.Keys;
        textName.Text = Tr.Text(cfg.name);
        ShowWords(collected, cfg.lv, hasChecked: true);
        containerLevel.Show(TreasureUtils.GetLevelIcon(cfg.lv));
        textGrade.Text = TreasureUtils.GetLevelName(cfg.lv) ?? "";
        containerTreasure.Show(TreasureUtils.GetTreasureImagePath(cfg));

        // The merchant can add words from outside the row's pools; those count on both sides.
        var (found, total) = (collected.Count, GetWordTotalList(cfg).Union(collected).Count());
        textWordList.Write(() => Tr.Format("已收集特性:({0}/{1})", found, total));
        textDesc.Text = Tr.Text(cfg.describe);
        textBest.Text = $"{_data.bestPrice}";
    }

    protected override void Close() => new MEvent_TreasureBookDetailUIClose().Dispatch();

    /// <summary>Every word that a roll of the row can give.</summary>
    private static IEnumerable<int> GetWordTotalList(TreasureConfigData cfg) =>
        cfg.keyWordArr.SelectMany(WordsOf).Union(cfg.extraWordArr.SelectMany(pool => WordsOf(pool).Take(1)));

    private static IEnumerable<int> WordsOf(int pool) => TreasureWordConfig.Instance.TryGetCfgs(pool, out var words) ? words.Select(word => word.id) : [];
}
