/*
 * Follows a piece through the shop around its appraisal: offered at the counter, probed, bought or
 * refused, put on a stand, or smashed. One test does the whole way by taps and then starts the
 * shop again to see what was saved; the others enter by events and look at cash, stock and
 * history. Offers come from the treasure queue, so tests that need one wait until a seller has
 * brought it. Repeated events matter here, since they must not pay or reward twice.
 */
using LanternLane.Tools.Autoplay;
using static LanternLane.Tests.Scenarios.AppraisalBench;
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class PurchaseTests
{
    private const int Stand = GlobalData.DEFAULT_FIRST_INTERACTION;

    /// <summary>
    /// Read afresh at each use, so it shows the queue as it is at that moment, after purchases too.
    /// </summary>
    private static List<TreasureAbstractData> Offers => TreasureCacheQueue.Instance.dataList;

    [Fact]
    public void A_piece_goes_from_the_counter_to_its_stand_by_taps_alone_and_is_there_after_a_restart()
    {
        // Every seller brings a genuine cup with the word that holds the visitors' eye.
        using var shop = OpenBench().Tune("maxPower", "600").Edit<TreasureConfigData>("treasure", rows =>
        {
            // The cup is left as the only kind of level 1, and the level settings below ask for
            // level 1 alone, so chance cannot bring another piece.
            rows.Where(row => row.lv == 1 && row.index != Cup).ToList().ForEach(row => row.lv = 2);
            rows.Single(row => row.index == Cup).authentic = 100;
        }).Edit<GlobalLevelConfigData>("global_level", rows => (rows[0].treasureLv, rows[0].treasurePro) = ("1", "100"));
        shop.RunInShop(game =>
        {
            game.WaitUntil(() => Offers.Count > 0);
            // Taken before the purchase, while the offer is still in the queue to be priced.
            var cash = SceneData.Instance.cash - TreasureUtils.GetDisplayPrice(Offers[0]);
            game.TapAndSettle("scene/colBuyTreasure");
            game.TapAndSettle("UITreasureBuyCell/btnSelf");
            game.TapAndSettle("UITreasureCheckEntry/btnStart");
            game.WaitFor(ProbePanel);
            game.Frames();
            Assert.True(new ProbePilot(game).Appraise());
            Assert.Equal("100%", game.Text($"{Report}/textReal"));
            game.TapAndSettle($"{Report}/btnAccept");
            Assert.Equal(cash, SceneData.Instance.cash);
            game.TapAndSettle("UITreasureGet/btnClose");

            game.TapAndSettle("ui_hud/btnEditMode");
            game.Wait(1);
            var entry = SceneSettingProcessor.settings!.interactionModelMap[Stand].Node.Get<InterestShowSlot>()!.uiEntry!;
            // The stand's button is tapped by its place on the screen, found through the model of
            // that stand.
            game.Tap(Driver.Flip(entry.btnSelf.Node.WorldPosition));
            game.TapAndSettle("UITreasurePlaceSelectCell/btnSelf#2");
        });
        // The second run starts from what the first one saved, so the stand, the piece and its
        // appraised state must all have been stored.
        shop.RunInShop(_ =>
        {
            var shown = Store.treasureMap[SceneData.Instance.GetInteract(Stand)!.treasureID];
            Assert.Equal((Cup, true), (shown.cfgID, shown.hasChecked));
            Assert.Equal(2.5f, TreasurePlaceUtils.GetEffect(TreasureWordType.GuestIdleTime));
        });
    }

    [Theory]
    [InlineData("en"), InlineData("zh-Hans")]
    public void Every_treasure_can_be_appraised_to_the_end_by_its_signal(string locale)
    {
        using var shop = GuestShop.Quiet();
        // Set before the run. Both languages are tried because the length of the texts decides
        // whether they overflow.
        shop.Locale = locale;
        shop.RunInShop(game =>
        {
            foreach (var kind in TreasureConfig.Instance.allList)
            {
                var piece = TreasureCacheQueue.Instance.GetNewAbstractByFixedConfig(kind);
                // Refilled for each kind, so that the long series does not end for lack of power.
                Player.ap = GlobalConfig.Instance.apMax;
                game.OpenProbe(piece);
                Assert.True(new ProbePilot(game).Appraise(), kind.path);
                game.Wait(0.3);
                // Works in both directions: a genuine piece must reach 100%, and a fake must never
                // show it.
                Assert.Equal(!piece.isFake, game.Text($"{Report}/textReal") == "100%");
                Assert.Empty(game.Widgets.Where(widget => widget.Overflow).Select(widget => $"{widget.Name}: {widget.Text}"));
                game.Tap($"{Report}/btnClose");
            }
        });
    }

    [Theory]
    [InlineData(ProbePanel, true), InlineData(ProbePanel, false), InlineData(Report, true), InlineData(Report, false)]
    public void Deciding_before_the_end_closes_the_appraisal_and_leaves_the_piece_unappraised(string where, bool buys) => AtBench(game =>
    {
        game.WaitUntil(() => Offers.Count > 0);
        var offer = Offers[0];
        // Enough to pay for the piece, so that a failed purchase cannot be put down to lack of
        // cash.
        SceneData.Instance.cash = 1_000_000;
        var panel = game.OpenProbe(offer);
        // This ends only the first of the cup's two layers. The decision then falls into the
        // two-second pause before the next layer.
        panel.Hide(key: true, Vector2.Zero);
        game.WaitUntil(() => panel.isStopRunning);
        game.TapAndSettle($"{ProbePanel}/{(where == Report ? "btnDetail" : "btnGroupTriggerEnter")}");
        game.Tap($"{where}/{(buys ? "btnAccept" : "btnRefuse")}");
        // Longer than that pause, so a next layer or a final report still waiting to appear would
        // show up here.
        game.Wait(3);
        Assert.False(game.IsOpen(ProbePanel) || game.IsOpen(Report) || offer.hasChecked);
        // The offer leaves the queue either way, but only buying puts it into the store.
        Assert.Equal((false, buys), (Offers.Contains(offer), Store.treasureMap.ContainsValue(offer)));
    });

    [Fact]
    public void An_offer_accepted_twice_is_paid_for_once_and_a_withdrawn_one_not_at_all() => Play(game =>
    {
        game.WaitUntil(() => Offers.Count > 0);
        var offer = Offers[0];
        SceneData.Instance.cash = 1_000_000;
        // The offer comes twice, and the cup made here was never in the queue, so it stands for an
        // offer that has been withdrawn.
        foreach (var piece in new[] { offer, offer, Piece(Cup) }) new MEvent_TreasureSendAccept { data = piece }.Dispatch();
        Assert.Equal(1_000_000 - TreasureUtils.GetDisplayPrice(offer), SceneData.Instance.cash);
        // One purchase is recorded, so one of the two pieces in the store was there before.
        Assert.Equal((2, 1, 1), (Store.treasureMap.Count, MissionData.Instance.historyBuyTimes, MissionData.Instance.historyTopLv));
    });

    [Theory]
    [InlineData("1", "0", 1L << 32, 0), InlineData("0", "1", 0, 1), InlineData("0", "0", 0, 0)]
    public void A_fake_smashed_twice_gives_up_what_it_hides_once(string moneyChance, string treasureChance, long money, int treasures)
    {
        using var shop = Open().Tune("brokenGetMoney", moneyChance).Tune("brokenGetTreasure", treasureChance).Tune("brokenGetMoneyNum", "4");
        shop.RunInShop(game =>
        {
            // Counted before the fake is added, so the expected number below also requires that
            // smashing takes the fake away.
            var (cash, owned) = (SceneData.Instance.cash, Store.treasureMap.Count);
            var fake = Own(Cup);
            // Multiplied by the 4 set above this gives 2 to the power of 32, more than an int can
            // hold, so the sum must be worked out in 64 bits.
            fake.GetCfg()!.value = 1 << 30;
            for (var i = 0; i < 2; i++) game.SendAndSettle(new MEvent_TreasureSendCrash { data = fake });
            Assert.Equal((cash + money, owned + treasures, 1), (SceneData.Instance.cash, Store.treasureMap.Count, MissionData.Instance.historyBreakTimes));
            // The alert tells of a find, so it must stay away when nothing came out.
            Assert.Equal(money + treasures > 0, game.IsOpen("Alert"));
        });
    }
}
