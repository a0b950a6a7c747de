/*
 * Checks the slot machine's rules without playing it: which results win, how a win is rounded, how
 * weights choose a symbol, and which broken reel settings the content check reports.
 */
using LanternLane.Tools.Checks;

namespace LanternLane.Tests.Scenarios;

public sealed class SlotRuleTests
{
    [Theory]
    [InlineData(1, 1, 2, 1.5f, 1), InlineData(1, 2, 2, 2, 2), InlineData(2, 1, 2, 2, 2), InlineData(1, 1, 1, 8, 1)]
    [InlineData(4, 2, 3, 50, SlotGame.FACE_WIN_KEY), InlineData(1, 2, 3, 0, SlotGame.NO_WIN_KEY)]
    public void Pairs_triples_and_the_face_set_win(int left, int middle, int right, float multiplier, int winner)
    {
        // A pair pays wherever its cells stand, three alike pay from their own list, and the face
        // set pays even when drawn as 4, 2, 3.
        var game = new SlotGame { bet2CfgList = { [1] = 1.5f, [2] = 2 }, bet3CfgList = { [1] = 8 }, betFaceKeyList = [2, 3, 4], betFace3TimesCfg = 50 };
        Assert.Equal((multiplier, winner), (game.GetRewardTimes([left, middle, right], out var key), key));
    }

    /// <summary>
    /// 2.5 goes to 2 and 7.5 to 8. As a float 0.35 is slightly smaller than written, so its win
    /// lies just under 3.5 and becomes 3, not 4.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2), InlineData(0.75f, 8), InlineData(0.35f, 3)]
    public void A_win_is_rounded_to_the_even_neighbour(float multiplier, long win) => Assert.Equal(win, SlotRules.Win(10, multiplier));

    /// <summary>
    /// Of the total weight 4, symbol 7 owns the first quarter and 9 the rest. Weight 0 is not drawn
    /// even at roll 0.
    /// </summary>
    [Theory]
    [InlineData(0, 7), InlineData(0.24f, 7), InlineData(0.25f, 9), InlineData(1, 9)]
    public void Symbols_are_drawn_by_weight(float roll, int symbol) => Assert.Equal(symbol, SlotRules.Draw(new() { [5] = 0, [7] = 1, [9] = 3 }, roll));

    [Fact]
    public void The_content_check_objects_to_reels_that_cannot_work() => Scenario.Bare(_ =>
    {
        (Action<SlotGame> Break, string Advice)[] cases =
        [
            (game => game.wheelList[1].idOrderList.Add(1), "even number"),
            (game => game.wheelList[2].propMap[99] = 1, "on the strip"),
            (game => game.bet2CfgList.Remove(1), "both bet lists"),
            (game => game.bet3CfgList.Remove(1), "both bet lists"),
            (game => game.betFaceKeyList.RemoveAt(0), "exactly three"),
        ];
        foreach (var (breakIt, advice) in cases)
        {
            // Each case breaks a fresh window, first shown to be faultless, so the fault found
            // comes from that break alone.
            var window = Content.Load<Template>("UI/special/slotgame/UISlotGameWindow")!.Instantiate<UISlotGameWindow>();
            Assert.Empty(SlotReelRule.Faults(window.game));
            breakIt(window.game);
            Assert.Contains(SlotReelRule.Faults(window.game), fault => fault.Contains(advice));
            window.Node.Destroy();
        }
    });
}
