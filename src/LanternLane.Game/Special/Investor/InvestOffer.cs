namespace LanternLane.Game.Special;

/// <summary>What the investor offers on one visit.</summary>
public static class InvestOffer
{
    public static (CurrencyType Currency, long Reward) Draw()
    {
        var tuning = GlobalConfig.Instance;
        if (Chance.Value * 100 < tuning.investHonorProb) return (CurrencyType.Honor, GlobalLevelManager.Instance.GetCurrentLvCfg()?.gloryIncome ?? 0);
        return (CurrencyType.Money, Money(GrowthUtils.GetIncome(), tuning.investCash, doubled: Chance.Value * 100 < tuning.investDoubleProb));
    }

    /// <summary>So many hours of income; a half goes to the even neighbour.</summary>
    public static long Money(long hourlyIncome, float hours, bool doubled) => (long)MathF.Round((doubled ? 2 : 1) * (hours * hourlyIncome));
}
