using static LanternLane.Tests.Scenarios.SpecialShop;

namespace LanternLane.Tests.Scenarios;

public sealed class MerchantTests
{
    private const string HudButton = "ui_hud/btnMrWang";
    private const string Panel = "UIMrWangSendGoods";

    private static SpecialData State => SpecialData.Instance;

    private static SpecialWangGiftData Gift => State.mrWangData!;

    [Fact]
    public void He_announces_himself_counts_down_and_keeps_his_offers_over_a_restart()
    {
        using var shop = Goods(points: 9, turns: 3, [.. Enumerable.Repeat((2, 0, ""), 6)]).Tune("oldWangAppear", "100").Tune("oldWangTime", "100");
        shop.RunInShop(game =>
        {
            Assert.Equal("""{"nextSendGoodsTime":-1,"mrWangData":null}""", game.Records()["Special"]!.ToJsonString());
            game.WaitUntil(() => State.nextSendGoodsTime - TimeUtil.share2019TimeSec == 90, 60);
            game.Tap(HudButton);
            game.WaitFor("Alert");
            Assert.True(game.Shows("距离到达时间还有:") && game.Text("Alert/textContent").Contains("00:01:30"));
        });

        shop.Now += TimeSpan.FromSeconds(90);
        var saved = "";
        shop.RunInShop(game =>
        {
            Open(game);
            Choose(game, Gift.optionCur[0]);
            Assert.Equal(4, Gift.optionCur.Except(Gift.optionSelected).Count());
            saved = Json.Write(Gift);
        });
        shop.RunInShop(game =>
        {
            Open(game);
            Assert.Equal(saved, Json.Write(Gift));
            Assert.Equal("线索点数:7\n剩余次数:2", game.Text($"{Panel}/textStatus"));
        });
    }

    [Fact]
    public void Each_option_has_its_effect_and_the_last_turn_hands_the_piece_over()
    {
        using var shop = Goods(points: 3, turns: 4, (2, 1, "5"), (1, 2, "3103"), (1, 4, "400"), (4, 5, ""));
        shop.RunInShop(game =>
        {
            var (cash, owned) = (Cash, Owned);
            Arrive();
            Open(game);
            Choose(game, 4);
            Assert.True(game.Shows("点数不足"));
            game.TapWhenReady("Alert/btnEnter");
            foreach (var slot in (int[])[-1, 4]) new MEvent_SpecialWangSendOption { indexOption = slot }.Dispatch();
            Assert.Equal((3, 4), (Gift.point, Gift.times));

            foreach (var option in (int[])[1, 2, 3, 4]) Choose(game, option);
            game.WaitFor("UITreasureGet");
            Assert.Equal((cash + 400, owned + 1), (Cash, Owned));
            Assert.Equal([3103], Newest.GetWords());
            Assert.True(Newest is { isOnly: true, isFake: false, hasChecked: false });
            Assert.False(game.IsOpen(Panel));
            Assert.Null(game.Find(HudButton));
        });
    }

    [Theory]
    [InlineData(2, 1), InlineData(1, 0)]
    public void His_money_and_his_gift_survive_a_kill_right_after_they_are_paid(int turns, int visitsLeft)
    {
        using var shop = Goods(points: 9, turns, (1, 4, "400"), (1, 4, "400"));
        (long, int, bool) expected = default;
        shop.RunInShop(game =>
        {
            Arrive();
            Open(game);
            AfterThrottledSave(game);
            expected = (Cash + 400, Owned + 1 - visitsLeft, visitsLeft == 1);
            Choose(game, Gift.optionCur[0]);
            Kill();
        });
        shop.RunInShop(_ => Assert.Equal(expected, (Cash, Owned, State.mrWangData is { times: 1 })));
    }

    [Theory]
    [InlineData(3), InlineData(1)]
    public void A_last_point_that_buys_nothing_ends_the_gift_with_one_genuine_treasure(int points)
    {
        using var shop = Goods(points, turns: 3, [.. Enumerable.Repeat((2, 0, ""), 5)]);
        shop.RunInShop(game =>
        {
            var owned = Owned;
            Arrive();
            game.TapWhenReady(HudButton);
            if (points > 1) Choose(game, Gift.optionCur[0]);
            game.WaitFor("UITreasureGet");

            new MEvent_SpecialWangSendOption().Dispatch();
            new MEvent_SpecialMrWangClick().Dispatch();
            game.Wait(0.5);
            Assert.Equal((owned + 1, false, SpecialData.NO_VISIT), (Owned, Newest.isFake, State.nextSendGoodsTime));
            Assert.False(game.IsOpen(Panel));
        });
    }

    [Fact]
    public void A_gift_without_a_treasure_is_discarded_so_that_he_can_come_again()
    {
        using var shop = Goods(points: 3, turns: 3, (1, 0, "")).Edit<SpecialWangTreasureConfigData>("oldWang_treasure", rows => rows[0].treasure = "77");
        shop.RunInShop(game =>
        {
            var owned = Owned;
            Arrive();
            game.TapWhenReady(HudButton);
            Assert.Contains(game.TakeLog().Lines, line => line.Contains("has no treasure"));
            Assert.Equal((owned, SpecialData.NO_VISIT, null), (Owned, State.nextSendGoodsTime, State.mrWangData));
        });
    }

    /// <summary>The options are numbered from 1.</summary>
    private static Scenario Goods(int points, int turns, params (int Cost, int Style, string Para)[] options)
    {
        var shop = Unlocked().Edit<GlobalLevelConfigData>("global_level", levels => (levels[0].oldWangPoint, levels[0].oldWangTurn) = (points, turns));
        shop.Tables["oldWang_option"] = Json.Write(options.Select((option, i) =>
            new SpecialWangOptionConfigData { index = i + 1, name = "老王", cost = option.Cost, style = option.Style, para = option.Para }));
        shop.Tables["oldWang_treasure"] = $$"""[{"index": 1, "lv": 99, "option": "{{string.Join(',', Enumerable.Range(1, options.Length))}}", "treasure": "601"}]""";
        return shop;
    }

    private static void Arrive()
    {
        State.nextSendGoodsTime = TimeUtil.share2019TimeSec;
        CommonEventList.Instance.evtHUD.Dispatch();
    }

    private static void Open(GameDriver game)
    {
        game.TapWhenReady(HudButton);
        game.WaitFor(Panel);
    }

    private static void Choose(GameDriver game, int option)
    {
        game.WaitFor(Panel);
        game.Wait(0.3);
        game.Tap(Driver.Flip(Stage.Find<UIMrWangSendGoods>()!.btnOptionList[Gift.optionCur.IndexOf(option)].Node.WorldPosition));
        game.Wait(0.3);
    }
}
