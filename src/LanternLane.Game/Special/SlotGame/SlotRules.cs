namespace LanternLane.Game.Special;

/// <summary>The slot machine's arithmetic.</summary>
public static class SlotRules
{
    /// <summary>The symbol that a roll between 0 and 1 falls on.</summary>
    public static int Draw(SlotPropDictionary weights, float roll)
    {
        var mark = weights.Values.Sum() * roll;
        var sum = 0f;
        foreach (var (symbol, weight) in weights)
        {
            if ((sum += weight) > mark) return symbol;
        }
        return weights.Keys.Last();
    }

    /// <summary>A half goes to the even neighbour.</summary>
    public static long Win(int bet, float multiplier) => (long)Math.Round(bet * (double)multiplier);

    public static string MultiplierText(float multiplier) => $"{Math.Round((double)multiplier, 2)}";
}
