namespace LanternLane.Tools.Autoplay;

/// <summary>The figures by which the game is balanced, read off a journal and the shop as it stands. What never happened is null.</summary>
public sealed class GameReport(Journal journal)
{
    private const double Hour = 3600;

    public double? MinutesPlayed { get; } = Minutes(journal.Samples.LastOrDefault().Seconds);

    public double? MinutesToFirstPurchase { get; } = Minutes(journal.Purchases is [var first, ..] ? first.Seconds : null);

    public Dictionary<int, double?> MinutesToLevel { get; } = journal.LevelTimes.ToDictionary(level => level.Key, level => Minutes(level.Value));

    public double? MinutesToAllFunctions => MinutesToLevel.GetValueOrDefault(LevelOfLastFunction);

    public double? MinutesToFinish { get; } = Minutes(journal.FinishTime);

    /// <summary>In the first hour.</summary>
    public double LongestIdleSeconds { get; } = Longest(journal.IdleSpells.Where(spell => spell.From < Hour));

    public double LongestIdleSecondsEver { get; } = Longest(journal.IdleSpells);

    public double IdleShare { get; } = Math.Round(journal.IdleSpells.Sum(spell => spell.To - spell.From) / Math.Max(1, journal.Samples.LastOrDefault().Seconds), 2);

    public int AreasOpen { get; } = SceneData.Instance.areaMap.Values.Count(area => area.level > 0);

    public int MissionGroupsDone { get; } = MissionData.Instance.level - 1;

    public string[] MissionsLeft { get; } = [.. Shop.Missions.Select(mission => $"{mission.name}: {mission.progressCount}")];

    public int StandLevels { get; } = Shop.Stands.Where(stand => stand.IsUnlocked()).Sum(stand => stand.level);

    public int TechLevels { get; } = PlayerData.Instance.techMap.Values.Sum();

    public int KindsCollected { get; } = TreasureData.Instance.treasureBookMap.Count;

    public int OffersInFirstHour { get; } = journal.OffersInFirstHour.Count;

    /// <summary>The family's own piece, which every shop begins with, is no treasure to discover.</summary>
    public int KindsOfferedInFirstHour { get; } = journal.OffersInFirstHour.Select(offer => offer.cfgID).Where(TreasureConfig.IsDrawable).Distinct().Count();

    /// <summary>The share of the time that three or more visitors of one role were on the floor at once, in the first hour and in all.</summary>
    public double CrowdedShareInFirstHour { get; } = Share(journal.FloorLooksInFirstHour);

    public double CrowdedShare { get; } = Share(journal.FloorLooks);

    public int MostVisitors { get; } = journal.MostVisitors;

    public int MostOfOneRole { get; } = journal.MostOfOneRole;

    public int Purchases { get; } = journal.Purchases.Count;

    public int Appraisals { get; } = journal.Appraisals.Count;

    public double SecondsPerAppraisal { get; } = Math.Round(journal.Appraisals.DefaultIfEmpty().Average(), 1);

    public long Cash { get; } = Shop.Cash;

    public long Honour { get; } = Shop.Honour;

    public long StockValue { get; } = Shop.Pieces.Where(piece => !piece.isFake).Sum(TreasureUtils.GetRealPrice);

    public long Earned { get; } = journal.Earned;

    public long[] EarnedByHour { get; } = [.. journal.Samples.DistinctBy(sample => (int)(sample.Seconds / Hour)).Skip(1).Select(sample => sample.Earned)];

    public SortedDictionary<string, long> CashBySource => journal.CashBySource;

    /// <summary>What came back, in sales and in genuine stock, for each coin paid to a seller.</summary>
    public double TradeReturn =>
        Math.Round((StockValue + CashFrom(nameof(Orders)) + CashFrom(nameof(Vips))) / Math.Max(1.0, -CashFrom(nameof(Sellers))), 2);

    public int FakesDelivered { get; } = journal.FakeSales.Count;

    public int FakesFoundOut { get; } = journal.FakeSales.Count(sale => sale.Claim > 0);

    public List<string> Errors => journal.Errors;

    /// <summary>Further campaigns, areas and museums are no new functions.</summary>
    private int LevelOfLastFunction { get; } = GlobalLevelConfig.Instance.unlockList
        .GroupBy(key => key.Split('_')[0], key => GlobalLevelConfig.Instance.GetCfgByUnlockFunc(key)!.level)
        .Max(levels => levels.Min());

    private long CashFrom(string source) => CashBySource.GetValueOrDefault(source);

    private static double Share((int Looks, int Crowded) looks) => Math.Round((double)looks.Crowded / Math.Max(1, looks.Looks), 3);

    private static double? Minutes(double? seconds) => seconds is { } time ? Math.Round(time / 60, 1) : null;

    private static double Longest(IEnumerable<(double From, double To)> spells) => Math.Round(spells.Select(spell => spell.To - spell.From).DefaultIfEmpty().Max());
}
