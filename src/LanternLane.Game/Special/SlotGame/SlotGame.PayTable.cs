namespace LanternLane.Game.Special;

public sealed partial class SlotGame
{
    public const int FACE_WIN_KEY = 99999;
    public const int NO_WIN_KEY = -1;

    /// <summary>For a symbol on exactly two reels, and on exactly three.</summary>
    public SlotBetCfgDictionary bet2CfgList = [], bet3CfgList = [];
    public SlotBetTextDictionary bet2TextMap = [], bet3TextMap = [];

    /// <summary>The symbols that win by showing together, in any order.</summary>
    public List<int> betFaceKeyList = [];
    public float betFace3TimesCfg;
    public Label textBetFace3 = null!;

    public static int GetBetMoney() => GlobalConfig.Instance.slotStartPoint;

    /// <summary>The multiplier of a result.</summary>
    /// <param name="resultKey">The winning symbol, <see cref="FACE_WIN_KEY"/> or <see cref="NO_WIN_KEY"/>.</param>
    public float GetRewardTimes(IReadOnlyList<int> results, out int resultKey)
    {
        foreach (var (symbol, count) in results.CountBy(symbol => symbol))
        {
            if (count is not (2 or 3)) continue;
            resultKey = symbol;
            return (count == 2 ? bet2CfgList : bet3CfgList).GetValueOrDefault(symbol);
        }
        var allFaces = betFaceKeyList.TrueForAll(results.Contains);
        resultKey = allFaces ? FACE_WIN_KEY : NO_WIN_KEY;
        return allFaces ? betFace3TimesCfg : 0;
    }

    public void RefreshLabel()
    {
        ShowMultipliers(bet2CfgList, bet2TextMap);
        ShowMultipliers(bet3CfgList, bet3TextMap);
        textBetFace3.Text = SlotRules.MultiplierText(betFace3TimesCfg);
    }

    private static void ShowMultipliers(SlotBetCfgDictionary multipliers, SlotBetTextDictionary labels)
    {
        foreach (var (symbol, multiplier) in multipliers) labels.GetValueOrDefault(symbol)?.Text = SlotRules.MultiplierText(multiplier);
    }
}
