/*
 * Follows an investor who comes to the shop, waits under a bubble and pays for a watched video.
 * WithInvestor prepares an unlocked shop with a short cool-down and a known payment, and hands
 * over to the test once the bubble can be tapped. From there the path is bubble, offer, video and
 * payment, with variations such as double taps, a video closed early, a refusal or a kill of the
 * game. The remaining tests cover the sum of a money offer and the visits that must not start or
 * must end cleanly.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class InvestorTests
{
    private const string Bubble = "UIInvestBubble/btnSelf";
    private const string Offer = "UICommonADReward";
    /// <summary>
    /// WithInvestor writes this into the level table as the honour income, and the tests expect the
    /// payment to be exactly this much. A double payment would therefore show as 74.
    /// </summary>
    private const int Glory = 37;

    /// <summary>
    /// The first two cases pin the rounding of exact halves, which go to the even number: 2.5
    /// becomes 2 and 3.5 becomes 4. Doubling gives 125 times 8 times 2, which is 2000.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, false, 2), InlineData(7, 0.5f, false, 4), InlineData(125, 8, true, 2000), InlineData(0, 8, true, 0)]
    public void A_money_offer_is_hours_of_income(long income, float hours, bool doubled, long offer) =>
        Assert.Equal(offer, InvestOffer.Money(income, hours, doubled));

    [Fact]
    public void Two_taps_and_one_video_pay_once() => WithInvestor(game =>
    {
        var honor = PlayerData.Instance.honor;
        // The object is kept so that it can be clicked directly later, past the panels and the
        // video that would stop a real tap.
        var bubble = Stage.Find<UIInvestBubble>()!;
        game.Tap(Bubble);
        bubble.btnSelf.Click();
        game.TapWhenReady($"{Offer}/btnAD");
        // The offer is gone after one press, so the second click did not stack another one on top.
        Assert.False(game.IsOpen(Offer));

        // A tap that slips in under the video opens an offer that nothing can pay once he has been paid.
        bubble.btnSelf.Click();
        game.WatchVideo();
        Assert.Equal($"{honor + Glory}", game.Text("ui_hud/textHonor"));
        // The late offer can still be pressed and its video watched, but the honour must stay at
        // one payment.
        game.TapWhenReady($"{Offer}/btnAD");
        game.WatchVideo();
        game.Wait(1);
        Assert.Null(game.Find(Bubble));
        Assert.Equal(honor + Glory, PlayerData.Instance.honor);
    });

    [Fact]
    public void A_video_closed_early_keeps_him_waiting_unpaid_by_other_videos_and_the_next_tap_pays_once() => WithInvestor(game =>
    {
        var (honor, stand) = (PlayerData.Instance.honor, Stage.Find<InterestInvestStand>()!);
        var investor = stand.model;
        game.Tap(Bubble);
        game.TapWhenReady($"{Offer}/btnAD");
        game.TapWhenReady("VideoCard/btnClose");
        game.Wait(1);
        // The same investor must still stand there, not a replacement, with his bubble ready and
        // nothing paid.
        Assert.Equal((investor, true, honor), (stand.model, game.Find(Bubble) is { Tappable: true }, PlayerData.Instance.honor));

        // Another video is started and finished while he waits. It must not be taken for the one
        // that was closed.
        TreasureDealUtils.DonateSpeedUp(1);
        game.WatchVideo();
        game.Wait(1);
        Assert.Equal((investor, true, honor), (stand.model, game.Find(Bubble) is { Tappable: true }, PlayerData.Instance.honor));

        game.TapWhenReady(Bubble);
        game.TapWhenReady($"{Offer}/btnAD");
        game.WatchVideo();
        game.Wait(1);
        Assert.Equal(honor + Glory, PlayerData.Instance.honor);
        Assert.Null(game.Find(Bubble));
    });

    [Fact]
    public void His_payment_survives_a_kill_right_after_it()
    {
        // Declared outside both bodies because the second launch compares its honour with the sum
        // seen in the first.
        long paid = 0;
        WithInvestor(
            game =>
            {
                SpecialShop.AfterThrottledSave(game);
                paid = PlayerData.Instance.honor + Glory;
                game.Tap(Bubble);
                game.TapWhenReady($"{Offer}/btnAD");
                game.WatchVideo();
                Assert.Equal(paid, PlayerData.Instance.honor);
                // Follows the payment with no waiting in between, so the honour has to be written
                // at the moment it is paid and cannot rely on a later save.
                SpecialShop.Kill();
            },
            nextLaunch: _ => Assert.Equal(paid, PlayerData.Instance.honor));
    }

    [Fact]
    public void Turned_down_he_pays_nothing_and_the_next_comes_a_cool_down_later() => WithInvestor(game =>
    {
        var honor = PlayerData.Instance.honor;
        game.Tap(Bubble);
        game.TapWhenReady($"{Offer}/btnCancel");
        // The cool-down is tuned to 5, so nobody may be on the way after 4.8 and the next one must
        // be after 5.3.
        game.Wait(4.8);
        Assert.False(SpecialInvestmentProcessor.isRunning);
        Assert.Null(game.Find(Bubble));
        game.Wait(0.5);
        Assert.True(SpecialInvestmentProcessor.isRunning);

        game.TapWhenReady(Bubble, 60);
        game.WaitFor(Offer);
        Assert.Equal(honor, PlayerData.Instance.honor);
    });

    [Fact]
    public void Nobody_invests_before_the_shop_has_the_level()
    {
        // The cool-down of 1 passes about three times during the wait. This shop is not the
        // unlocked one that WithInvestor uses, so the missing level is what keeps investors away.
        using var shop = GuestShop.Quiet().Tune("mangerRewardCD", "1");
        shop.RunInShop(game =>
        {
            game.Wait(3);
            Assert.False(SpecialInvestmentProcessor.isRunning);
        });
    }

    [Fact]
    public void An_investor_who_finds_no_stand_or_no_shop_does_not_keep_the_next_one_away() => GuestShop.Play(game =>
    {
        // With the stand switched off the investor has nowhere to go.
        Stage.Find<InterestInvestStand>()!.Node.Active = false;
        var gaveUp = Rig.Record<MEvent_SpecialInvestLeave>();
        SpecialInvestmentProcessor.StartGenInvestment();
        Assert.True(SpecialInvestmentProcessor.isRunning);
        // The list pattern matches exactly one leave event, and the guest must have been removed
        // as well. The running flag has to fall after that, or no later visit could begin.
        game.WaitUntil(() => gaveUp is [var leave] && !GuestShop.Guests.HasGuest(leave.model));
        Assert.False(SpecialInvestmentProcessor.isRunning);

        // After the scene is unloaded a start must do nothing, rather than set a flag that no
        // guest would ever clear.
        new MEvent_SceneUnload().Dispatch();
        SpecialInvestmentProcessor.StartGenInvestment();
        Assert.False(SpecialInvestmentProcessor.isRunning);
    });

    /// <summary>The body begins once the investor's bubble can be tapped; the next launch, when given, follows on the same data.</summary>
    private static void WithInvestor(Action<GameDriver> body, Action<GameDriver>? nextLaunch = null)
    {
        using var shop = SpecialShop.Unlocked().Tune("mangerRewardCD", "5").Tune("mangerDiamond", "100")
            .Edit<GlobalLevelConfigData>("global_level", levels => levels[0].gloryIncome = Glory);
        shop.RunInShop(game =>
        {
            // The bubble may exist before it can be tapped, so the two conditions are awaited one
            // after the other.
            game.WaitUntil(() => Stage.Find<UIInvestBubble>() != null, 60);
            game.WaitUntil(() => game.Find(Bubble) is { Tappable: true });
            body(game);
        });
        if (nextLaunch != null) shop.RunInShop(nextLaunch);
    }
}
