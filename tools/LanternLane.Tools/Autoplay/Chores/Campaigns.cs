/*
 * Weighs the newest unlocked campaign against the current level by the average grade of the pieces
 * each brings. It is due only while no campaign runs, the price can be spared and the campaign's
 * average is strictly higher.
 */
namespace LanternLane.Tools.Autoplay;

/// <summary>Runs the newest campaign for as long as it brings better pieces than come unasked.</summary>
internal sealed class Campaigns(Playthrough play) : Chore(play)
{
    public override bool IsDue =>
        TreasureData.Instance.marketingStatus.marketingId == MarketingConfig.EMPTY_MARKTETING_ID
        && Newest is { } campaign && Budget.CanSpare(campaign.price) && GradeOf(campaign) > UsualGrade;

    /// <summary>
    /// The last unlocked row counts as the newest, so this relies on the order of cfgList.
    /// </summary>
    private static MarketingConfigData? Newest => MarketingConfig.Instance.cfgList.LastOrDefault(row => Shop.Has(UnlockConfig.FUNC_MARKTETING, row.index));

    private static double UsualGrade => GlobalLevelManager.Instance.GetCurrentLvCfg() is { } level ? Mean(level.treasureLvArr, level.treasureProArr) : 0;

    public override bool Do()
    {
        var panel = Hands.Open<UITreasureMarketing>(Shop.Hud.btnMarketing);
        Hands.Read();
        // The last cell with objUnlock active matches Newest only while the cells follow that same
        // order.
        var question = Hands.Open<ADConfirm>(panel.Node.GetAllInChildren<UITreasureMarketingCell>().Last(cell => cell.objUnlock.Active).btnSelf);
        if (Style.WatchesVideos) Hands.Watch(question.btnEnter);
        else Hands.Tap(question.btnCancel);
        return true;
    }

    /// <summary>
    /// A campaign that names its pieces has their grades looked up, and uses the second array of
    /// weights.
    /// </summary>
    private static double GradeOf(MarketingConfigData campaign) => campaign.treasureIDArr.Length == 0
        ? Mean(campaign.treasureLvArr, campaign.treasureProArr)
        : Mean(campaign.treasureIDArr.Select(id => TreasureConfig.Instance.allList.Single(kind => kind.index == id).lv), campaign.treasurePro2Arr);

    /// <summary>
    /// Grades 1, 2, 3 weighted 50, 30, 20 give 170 / 100 = 1.7.
    /// </summary>
    private static double Mean(IEnumerable<int> grades, int[] weights) => (double)grades.Zip(weights, (grade, weight) => grade * weight).Sum() / weights.Sum();
}
