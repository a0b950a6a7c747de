namespace LanternLane.Tools.Autoplay;

/// <summary>Keeps enough back to pay the next seller, and saves for the next area before anything else.</summary>
internal sealed class Budget
{
    private const int PricesRemembered = 10;

    /// <summary>Honour comes slowly, so saving it starts this many levels before the area opens.</summary>
    private const int LevelsOfForesight = 2;

    private readonly Queue<long> _prices = [];

    public double UsualPrice => _prices.DefaultIfEmpty().Average();

    public long Reserve => (long)(4 * UsualPrice);

    public bool IsShortOfHonour => Shop.Honour < HonourSaved;

    public bool IsShortOfCash => Shop.Cash < Reserve / 2 + CashSaved;

    private static long CashSaved => AreaWithin(0)?.costMoney ?? 0;

    private static long HonourSaved => AreaWithin(LevelsOfForesight)?.costGlory ?? 0;

    public void Remember(long askingPrice)
    {
        _prices.Enqueue(askingPrice);
        if (_prices.Count > PricesRemembered) _prices.Dequeue();
    }

    /// <summary>Nothing can be spared before the first seller has named a price.</summary>
    public bool CanSpare(long cash, long honour = 0) =>
        _prices.Count > 0 && Shop.Cash - cash >= Reserve + CashSaved && (honour == 0 || CanSpareHonour(honour));

    public static bool CanSpareHonour(long honour) => Shop.Honour - honour >= HonourSaved;

    private static AreaConfigData? AreaWithin(int levels) =>
        Shop.NextArea is { } area && GlobalLevelManager.Instance.GetUnlockLevel(UnlockConfig.FUNC_AREA, $"{area.index}") <= Shop.Level + levels ? area : null;
}
