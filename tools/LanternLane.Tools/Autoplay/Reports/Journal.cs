namespace LanternLane.Tools.Autoplay;

/// <summary>The shop at one moment.</summary>
public readonly record struct Sample(double Seconds, int Level, long Cash, long Earned);

/// <summary>What happened in a game, and when. Times are seconds since launch.</summary>
public sealed class Journal
{
    private const double SampleSeconds = 30;

    private const double FirstHour = 3600;

    /// <summary>So many visitors of one role on the floor at once are a crowd.</summary>
    private const int Crowd = 3;

    /// <summary>Two idle spells with no more than a glance between them are one.</summary>
    private const double Glance = 0.5;

    private static readonly string[] Investments = [nameof(Areas), nameof(Stands), nameof(Techs)];

    private readonly HeadlessHost _host;
    private long _passiveIncome;
    private double _lastLook = double.NegativeInfinity;

    internal Journal(HeadlessHost host)
    {
        _host = host;
        ModuleEventManager.instance.addEvent(typeof(MEvent_GuestConvert), _ => BookPassive("Souvenirs", GuestUtils.GetConvertIncome()));
        ModuleEventManager.instance.addEvent(typeof(MEvent_PlayerHourIsPass), _ => BookPassive("Hourly", GrowthUtils.GetIncome()));
    }

    public List<string> Errors { get; } = [];

    public List<Sample> Samples { get; } = [];

    public Dictionary<int, double> LevelTimes { get; } = [];

    public List<(double Seconds, long Price)> Purchases { get; } = [];

    /// <summary>How long each took.</summary>
    public List<double> Appraisals { get; } = [];

    /// <summary>The claim is 0 for a fake that passed.</summary>
    public List<(long Price, long Claim)> FakeSales { get; } = [];

    public List<(double From, double To)> IdleSpells { get; } = [];

    /// <summary>What sellers brought in the first hour.</summary>
    public HashSet<TreasureAbstractData> OffersInFirstHour { get; } = [];

    /// <summary>Seconds of looking at the floor, and how many of them showed a crowd of one role: in the first hour, and in all.</summary>
    public (int Looks, int Crowded) FloorLooksInFirstHour { get; private set; }

    public (int Looks, int Crowded) FloorLooks { get; private set; }

    /// <summary>The most visitors, and the most of one role, that were ever on the floor at once.</summary>
    public int MostVisitors { get; private set; }

    public int MostOfOneRole { get; private set; }

    /// <summary>What each chore, and each income that needs no tap, has added to the cash or taken from it.</summary>
    public SortedDictionary<string, long> CashBySource { get; } = [];

    /// <summary>When the last level, the last area and the last mission group had all been reached.</summary>
    public double? FinishTime { get; private set; }

    /// <summary>All income less the costs of trading; what was invested in the shop is not taken off.</summary>
    public long Earned => CashBySource.Where(source => !Investments.Contains(source.Key)).Sum(source => source.Value);

    internal bool Book(string source, Func<bool> chore)
    {
        long before = Shop.Cash - _passiveIncome;
        bool result = chore();
        Add(source, Shop.Cash - _passiveIncome - before);
        return result;
    }

    internal void NoteLevel() => LevelTimes.TryAdd(Shop.Level, _host.Elapsed);

    internal void NotePurchase(long price) => Purchases.Add((_host.Elapsed, price));

    internal void NoteIdle(double from, double to)
    {
        if (IdleSpells is [.., var last] && from - last.To <= Glance) IdleSpells[^1] = (last.From, to);
        else IdleSpells.Add((from, to));
    }

    internal void NoteProgress()
    {
        if (!GlobalLevelManager.Instance.CanGetExpInThisCity() && Shop.NextArea is null && Shop.MissionGroup is null) FinishTime ??= _host.Elapsed;
        if (_host.Elapsed >= Samples.Count * SampleSeconds) Samples.Add(new Sample(_host.Elapsed, Shop.Level, Shop.Cash, Earned));
    }

    /// <summary>Looks at the offers and the floor once a second of play.</summary>
    internal void NoteFloor()
    {
        if (_host.Elapsed - _lastLook < 1) return;
        _lastLook = _host.Elapsed;
        if (_host.Elapsed < FirstHour) OffersInFirstHour.UnionWith(TreasureCacheQueue.Existing?.dataList ?? []);
        if (GuestProcessor.manager is null) return;
        Dictionary<int, int> byRole = GuestUtils.CountVisitorsByRole();
        int most = byRole.Values.DefaultIfEmpty().Max();
        (MostVisitors, MostOfOneRole) = (Math.Max(MostVisitors, byRole.Values.Sum()), Math.Max(MostOfOneRole, most));
        FloorLooks = Look(FloorLooks, most);
        if (_host.Elapsed < FirstHour) FloorLooksInFirstHour = Look(FloorLooksInFirstHour, most);
    }

    private static (int Looks, int Crowded) Look((int Looks, int Crowded) looks, int mostOfOneRole) =>
        (looks.Looks + 1, looks.Crowded + (mostOfOneRole >= Crowd ? 1 : 0));

    private void BookPassive(string source, long amount)
    {
        _passiveIncome += amount;
        Add(source, amount);
    }

    private void Add(string source, long amount) => CashBySource[source] = CashBySource.GetValueOrDefault(source) + amount;
}
