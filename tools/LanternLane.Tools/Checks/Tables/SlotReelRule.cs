/*
 * Tests the slot machine in two stages: Faults looks at how the reels are set up, and only if it
 * finds nothing does CheckRows work out how often games end on each prize. The odds are
 * calculated, not sampled: SpinOdds goes through every combination of three symbols, and After
 * chains spins into a table from score to chance. Symbol weights, win rules, spin counts and prize
 * costs all feed the result, so a change to one of them can push a prize below LeastChance.
 */
namespace LanternLane.Tools.Checks;

/// <summary>The slot machine's reels stop on symbols, every result can be paid, and every prize can be won.</summary>
internal sealed class SlotReelRule : TableRule
{
    private const string Window = "UI/special/slotgame/UISlotGameWindow";

    /// <summary>The least share of games, with or without the refills, that must end on each prize.</summary>
    private const double LeastChance = 0.005;

    /// <summary>What to change so that the reels work.</summary>
    public static IEnumerable<string> Faults(SlotGame game)
    {
        if (game.wheelList.Count != 3 || game.vfxWinList.Count != 3) yield return "list three reels and three win marks";
        if (game.betFaceKeyList.Count != 3 || game.betFaceKeyList.Distinct().Count() != 3) yield return "list exactly three different symbols in betFaceKeyList";
        foreach (SlotWheel reel in game.wheelList)
        {
            string name = reel.Node.Name;
            if (reel.idOrderList.Count < 4 || reel.idOrderList.Count % 2 != 0) yield return $"give {name} an even number of symbols, at least 4, or it stops between two";
            if (!reel.propMap.Values.Any(weight => weight > 0)) yield return $"give a symbol of {name} some weight in propMap";
            foreach (int id in reel.idOrderList.Except(reel.spMap.Keys)) yield return $"give symbol {id} of {name} a picture in spMap";
            foreach (int id in reel.propMap.Keys.Except(reel.idOrderList)) yield return $"put symbol {id} on the strip of {name}, which can draw it";
            // Intersecting the keys first means that a symbol missing from either bet list is
            // reported.
            foreach (int id in reel.propMap.Keys.Except(game.bet2CfgList.Keys.Intersect(game.bet3CfgList.Keys))) yield return $"list symbol {id} in both bet lists";
        }
    }

    protected override void CheckRows()
    {
        SlotGame game = Content.Load<Template>(Window)!.Instantiate<UISlotGameWindow>().game;
        List<string> faults = [.. Faults(game)];
        faults.ForEach(fault => Report($"content/{Window}.xml", 1, fault));
        // The odds below index three reels and divide by the sum of each reel's weights, so they
        // rely on Faults having found neither a missing reel nor one without weight.
        if (faults.Count > 0) return;

        GlobalConfig tuning = Table<GlobalConfig>();
        Dictionary<long, double> spin = SpinOdds(game, tuning.slotStartPoint);
        // A game begins at score 0 with certainty, and the refilled odds continue from the plain
        // ones. With 5 starting spins and 2 refills of 3 spins, plain covers 5 spins and refilled
        // covers 11.
        Dictionary<long, double> plain = After(tuning.slotStartTimes, spin, new() { [0] = 1 });
        Dictionary<long, double> refilled = After(tuning.slotADTimes * tuning.slotADRewardTimes, spin, plain);
        foreach (SlotGameConfigData prize in Rows<SlotGameConfigData>())
        {
            double ChanceIn(Dictionary<long, double> scores) => scores.Where(score => Table<SlotGameConfig>().GetScoreCfg(score.Key) == prize).Sum(score => score.Value);
            // The better of the two chances counts, so a high prize that needs the refills passes,
            // and so does a low one that refilled games seldom end on.
            double chance = Math.Max(ChanceIn(plain), ChanceIn(refilled));
            Require(prize, chance >= LeastChance, $"only {chance:P2} of games end on this prize; lower its \"cost\" or raise the next one");
        }
    }

    /// <summary>The chance of each win in one spin.</summary>
    private static Dictionary<long, double> SpinOdds(SlotGame game, int bet)
    {
        IEnumerable<(int Id, double Chance)> Symbols(int reel) =>
            game.wheelList[reel].propMap.Select(symbol => (symbol.Key, (double)symbol.Value / game.wheelList[reel].propMap.Values.Sum()));
        // The reels are drawn independently, so the chances multiply: three symbols that each have
        // a quarter of their reel's weight come together in 1 of 64 spins.
        return Totals(
            from left in Symbols(0)
            from middle in Symbols(1)
            from right in Symbols(2)
            select (SlotRules.Win(bet, game.GetRewardTimes([left.Id, middle.Id, right.Id], out _)), left.Chance * middle.Chance * right.Chance));
    }

    /// <summary>The chance of each score after that many more spins.</summary>
    private static Dictionary<long, double> After(int spins, Dictionary<long, double> spin, Dictionary<long, double> scores) => spins <= 0 ? scores :
        After(spins - 1, spin, Totals(scores.SelectMany(_ => spin, (score, win) => (score.Key + win.Key, score.Value * win.Value))));

    /// <summary>
    /// Adds up the chances of equal scores. If one spin wins 0 or 10 at 0.5 each, two spins give 0
    /// at 0.25, 10 at 0.5 and 20 at 0.25. Merging after each spin keeps the table as small as the
    /// number of different scores, instead of letting it multiply with every spin.
    /// </summary>
    private static Dictionary<long, double> Totals(IEnumerable<(long Score, double Chance)> outcomes) =>
        outcomes.AggregateBy(outcome => outcome.Score, 0.0, (sum, outcome) => sum + outcome.Chance).ToDictionary();
}
