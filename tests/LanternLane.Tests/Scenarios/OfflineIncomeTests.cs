/*
 * Checks the income offered for time away: how it is counted, capped, shown, multiplied by the
 * chosen button and paid once. Moving the scenario's Now between two runs stands for a closed
 * game, Away for a minimised one and Host.Advance for a sleeping machine. ShopEarningThirtyAMinute
 * sets the rate and the cap and silences other income, so sums can be worked out by hand: the cap
 * of 7200 seconds is 120 minutes, or 3600 in cash.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class OfflineIncomeTests
{
    private const string Panel = "UIIdleReward";
    private const double TenHours = 36_000;

    private static SceneData Shop => SceneData.Instance;

    /// <summary>
    /// Closing pays the capped 3600, the video doubles it to 7200, and gold triples it to 10,800
    /// for 30 honor.
    /// </summary>
    [Theory]
    [InlineData("btnClose", 3600, 0), InlineData("btnAD", 7200, 0), InlineData("btnGold", 10_800, 30)]
    public void Ten_hours_after_a_quit_pay_the_capped_income_once(string button, long paid, long honorSpent)
    {
        using var shop = ShopEarningThirtyAMinute();
        shop.Run(game => game.EnterShop());
        shop.Now += TimeSpan.FromSeconds(TenHours);
        shop.Run(game =>
        {
            game.EnterShop();
            PlayerData.Instance.honor = 100;
            var before = Shop.cash;
            Assert.Equal("3.6K", game.Text($"{Panel}/textReward"));
            // The seconds are left open, since some time passes between the restart and the
            // reading.
            Assert.Contains("10:00:", game.Text($"{Panel}/textRemainTime"));

            game.TapWhenReady($"{Panel}/{button}");
            game.WaitUntil(() => !game.IsOpen(Panel));
            // Requests each kind of reward once more after the claim; the wait that follows would
            // also reveal a late payment.
            foreach (var type in Enum.GetValues<IdleGetRewardType>()) new MEvent_SceneIdleGetReward { getRewardType = type }.Dispatch();
            game.Wait(7);
            Assert.Equal((before + paid, 100 - honorSpent), (Shop.cash, PlayerData.Instance.honor));
        });
        shop.Run(game =>
        {
            game.EnterShop();
            Assert.False(game.IsOpen(Panel));
        });
    }

    [Fact]
    public void A_night_away_with_the_offer_still_open_is_added_to_it_and_paid_once()
    {
        using var shop = ShopEarningThirtyAMinute();
        shop.RunInShop(game =>
        {
            // Starts early within a second and sets the save time to that whole second, so that
            // differences counted in whole seconds do not come out one off.
            game.WaitUntil(() => TimeUtil.GetCurrentSec2019Double() % 1 is > 0.1 and < 0.2);
            Shop.lastSaveTime = TimeUtil.GetCurrentSec2019();
            game.Away(1800);
            game.WaitFor(Panel);
            Assert.Equal("900", game.Text($"{Panel}/textReward"));

            game.Away(TenHours);
            game.Wait(0.5);
            // 1800 seconds gave 900, and ten hours more would add up to 4500 if each absence were
            // capped by itself. The cap holds for the sum, so 3600 is offered, while the time
            // shown still adds up to 10:30:00.
            Assert.Equal("3.6K", game.Text($"{Panel}/textReward"));
            Assert.Contains("10:30:00", game.Text($"{Panel}/textRemainTime"));

            var before = Shop.cash;
            game.TapWhenReady($"{Panel}/btnClose");
            game.WaitUntil(() => !game.IsOpen(Panel));
            game.Away(100);
            game.Wait(1);
            Assert.Equal((before + 3600, 0, 0L), (Shop.cash, Shop.idleTime, Shop.idleCash));
        });
    }

    /// <summary>
    /// At 299 seconds no panel opens, yet the money is kept: 149.5 is expected as 150, the same as
    /// for the full 300 seconds.
    /// </summary>
    [Theory]
    [InlineData(299, false, false), InlineData(300, false, true), InlineData(300, true, true)]
    public void Five_minutes_minimised_or_asleep_are_offered(int seconds, bool asleep, bool offered)
    {
        using var shop = ShopEarningThirtyAMinute();
        shop.Run(game =>
        {
            game.EnterShop();
            game.WaitUntil(() => TimeUtil.GetCurrentSec2019Double() % 1 is > 0.1 and < 0.2);
            Shop.lastSaveTime = TimeUtil.GetCurrentSec2019();
            if (asleep) game.Host.Advance(seconds);
            else game.Away(seconds);
            game.Wait(0.5);
            Assert.Equal((offered, 150), (game.IsOpen(Panel), Shop.idleCash));
        });
    }

    [Fact]
    public void A_failed_claim_keeps_the_money_and_a_late_video_pays_nothing()
    {
        using var shop = ShopEarningThirtyAMinute();
        shop.Run(game =>
        {
            game.EnterShop();
            // One short of the 30 honor that the gold button costs, so the claim fails and the
            // offer has to stay whole.
            PlayerData.Instance.honor = 29;
            var orders = new List<int>();
            ModuleEventManager.instance.addEvent(typeof(MEvent_OrderCreateNew), evt => orders.Add(((MEvent_OrderCreateNew)evt).times));
            game.Away(TenHours);
            game.TapWhenReady($"{Panel}/btnGold");
            game.TapWhenReady("Alert/btnEnter");
            Assert.Equal((3600, 29), (Shop.idleCash, PlayerData.Instance.honor));

            game.TapWhenReady($"{Panel}/btnAD");
            new MEvent_SceneIdleGetReward { getRewardType = IdleGetRewardType.None }.Dispatch();
            // The offer has been settled while the video still runs. This fresh sum is a marker
            // that the video's end would use up if it still paid.
            Shop.idleCash = 1000;
            game.Wait(7);
            Assert.Equal(1000, Shop.idleCash);
            Assert.Single(orders, times => times == 4);
        });
    }

    [Fact]
    public void Coming_back_before_the_shop_has_opened_checks_nothing() => Scenario.Play(game =>
    {
        game.Wait(1);
        var checks = Rig.Record<MEvent_SceneIdleCheckOver>();
        // Far longer than the three minutes that count in an open shop, but the check has to wait
        // for the shop and then come just once.
        game.Away(600);
        Assert.Empty(checks);
        game.EnterShop();
        Assert.Single(checks);
    });

    [Fact]
    public void Only_more_than_three_minutes_away_are_checked_and_a_missing_panel_still_ends_the_check()
    {
        using var shop = ShopEarningThirtyAMinute();
        shop.RunInShop(game =>
        {
            var checks = Rig.Record<MEvent_SceneIdleCheckOver>();
            // 179 and 182 seconds lie on either side of the 180 that an absence must exceed.
            game.Away(179);
            Assert.Empty(checks);
            game.Away(182);
            game.TapWhenReady($"{Panel}/btnClose");
            Assert.Single(checks);

            // Without a file the panel cannot load. The check still has to report its end and lift
            // the mask, or the player would be stuck behind it.
            game.App.Library.Relocate(SceneIdleProcessor.UI_IDLE_PATH, typeof(Template), file: null);
            game.Away(600);
            game.WaitUntil(() => checks.Count == 2, 1);
            Assert.Contains("missing asset", Assert.Single(game.TakeLog().Errors));
            Assert.Null(Rig.MaskText);
            // 600 seconds earn 300; the extra 1 allows for up to two seconds passing around the
            // absence.
            Assert.InRange(Shop.idleCash, 300, 301);
        });
    }

    [Fact]
    public void An_English_player_reads_the_offer_in_English()
    {
        using var shop = ShopEarningThirtyAMinute();
        shop.Locale = "en";
        shop.RunInShop(game =>
        {
            // Twenty days is past the fifteen-day limit, so the special wording for long absences
            // is checked for translation too.
            game.Away(20 * 86_400);
            game.WaitFor(Panel);
            Assert.All(Stage.Find<UISceneIdle>()!.Node.GetAllInChildren<Label>(), label => Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", label.Text));
        });
    }

    /// <summary>
    /// Negative time shows as zero. 90,061 seconds is over a day but still counted in hours,
    /// 183,845 is split into days, and exactly fifteen days already gets the wording for more than
    /// fifteen.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00"), InlineData(90_061, "25:01:01"), InlineData(183_845, "02d:03h:04m:05s"), InlineData(1_296_000, "大于15天")]
    public void Time_away_is_spelled_by_its_length(long seconds, string shown) => Scenario.Bare(_ => Assert.Equal(shown, IdleIncome.FormatAwayTime(seconds)));

    /// <summary>
    /// Online, guest and stand income are set to 0, so that the offline rate of 30 a minute
    /// accounts for the cash that the scenarios compare.
    /// </summary>
    private static Scenario ShopEarningThirtyAMinute() => new Scenario()
        .Tune("offlineTime", "7200")
        .Tune("offIncomeCost", "30")
        .Edit<GlobalLevelConfigData>("global_level", rows => (rows[0].offIncome, rows[0].olIncome, rows[0].guestIncome) = (30, 0, 0))
        .Edit<InteractionConfigData>("cell", rows => rows.ForEach(row => row.income = 0));
}
