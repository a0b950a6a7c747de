/*
 * Covers the merchant who visits the shop with a gift: the player spends points and turns on his
 * options, and at the end receives the treasure. Goods builds a shop whose tables hold one gift
 * with chosen options, Arrive makes him come now, Open shows his panel and Choose picks an option
 * by its number. The state lives in SpecialData, with the arrival time and the current gift, and
 * the tests read it there. Several tests launch the same shop again, or edit the save between
 * launches, to check what is kept, mended or paid exactly once.
 */
using System.Text.Json.Nodes;
using static LanternLane.Tests.Scenarios.SpecialShop;

namespace LanternLane.Tests.Scenarios;

public sealed class MerchantTests
{
    private const string HudButton = "ui_hud/btnMrWang";
    private const string Panel = "UIMrWangSendGoods";

    private static SpecialData State => SpecialData.Instance;

    /// <summary>
    /// The gift is null when no visit is under way, in spite of the operator here. The test of
    /// damaged saves relies on that when it asks whether the gift has ended.
    /// </summary>
    private static SpecialWangGiftData Gift => State.mrWangData!;

    [Fact]
    public void He_announces_himself_counts_down_and_keeps_his_offers_over_a_restart()
    {
        using var shop = Goods(points: 9, turns: 3, [.. Enumerable.Repeat((2, 0, ""), 6)]).Tune("oldWangAppear", "100").Tune("oldWangTime", "100");
        shop.RunInShop(game =>
        {
            // A fresh record has -1 as the arrival time and no gift.
            Assert.Equal("""{"nextSendGoodsTime":-1,"mrWangData":null}""", game.Records()["Special"]!.ToJsonString());
            // The visit was announced 100 seconds ahead, so the test catches the countdown at 90,
            // which the alert writes as 00:01:30.
            game.WaitUntil(() => State.nextSendGoodsTime - TimeUtil.share2019TimeSec == 90, 60);
            game.Tap(HudButton);
            game.WaitFor("Alert");
            Assert.True(game.Shows("距离到达时间还有:") && game.Text("Alert/textContent").Contains("00:01:30"));
        });

        // The rest of the countdown passes while the game is closed, so he must be here at the
        // next launch.
        shop.Now += TimeSpan.FromSeconds(90);
        var saved = "";
        shop.RunInShop(game =>
        {
            Open(game);
            Choose(game, Gift.optionCur[0]);
            // The goods have six options, but just four are still open after this choice.
            Assert.Equal(4, Gift.optionCur.Except(Gift.optionSelected).Count());
            saved = Json.Write(Gift);
        });
        shop.RunInShop(game =>
        {
            Open(game);
            // Comparing the whole gift as text shows that the restart neither drew new options nor
            // gave back the 2 points and the turn already spent.
            Assert.Equal(saved, Json.Write(Gift));
            Assert.Equal("线索点数:7\n剩余次数:2", game.Text($"{Panel}/textStatus"));
        });
    }

    [Fact]
    public void Each_option_has_its_effect_and_the_last_turn_hands_the_piece_over()
    {
        // The points work out exactly: 3 less 2 plus 5 is 6, the word costs 1 and leaves 5, the
        // money costs 1 and leaves 4, and the last option takes all 4. Choosing in another order
        // would run short.
        using var shop = Goods(points: 3, turns: 4, (2, 1, "5"), (1, 2, "3103"), (1, 4, "400"), (4, 5, ""));
        shop.RunInShop(game =>
        {
            var (cash, owned) = (Cash, Owned);
            Arrive();
            Open(game);
            // Option 4 costs 4 while there are 3 points, so it is refused and must use up neither
            // a point nor a turn.
            Choose(game, 4);
            Assert.True(game.Shows("点数不足"));
            game.TapWhenReady("Alert/btnEnter");
            // Slots count from 0, so with four options both -1 and 4 lie just outside the range.
            // Such a request must be ignored.
            foreach (var slot in (int[])[-1, 4]) new MEvent_SpecialWangSendOption { indexOption = slot }.Dispatch();
            Assert.Equal((3, 4), (Gift.point, Gift.times));

            foreach (var option in (int[])[1, 2, 3, 4]) Choose(game, option);
            game.WaitFor("UITreasureGet");
            Assert.Equal((cash + 400, owned + 1), (Cash, Owned));
            // The piece carries what was bought: the word from option 2 and the mark from option
            // 4. It also arrives genuine and not yet checked.
            Assert.Equal([3103], Newest.GetWords());
            Assert.True(Newest is { isOnly: true, isFake: false, hasChecked: false });
            Assert.False(game.IsOpen(Panel));
            Assert.Null(game.Find(HudButton));
        });
    }

    [Fact]
    public void Money_that_he_pays_lands_clear_of_the_panel_title()
    {
        // Any option pays the same 20000, so it does not matter which one is offered first. With
        // points and turns left over, the panel and its title stay open while the amount flies.
        using var shop = Goods(points: 9, turns: 3, [.. Enumerable.Repeat((1, 4, "20000"), 4)]);
        shop.RunInShop(game =>
        {
            Arrive();
            Open(game);
            Choose(game, Gift.optionCur[0]);
            var (landed, covered) = (0, new List<string>());
            // Looks at 120 frames one by one, since the amount moves and might cross the title
            // just briefly.
            for (var frame = 0; frame < 120; frame++)
            {
                var title = game.Widgets.Single(widget => widget.Text == "老王的礼物").Rect;
                foreach (var amount in game.Widgets.Where(widget => widget.Text == "+20K").Select(widget => widget.Rect))
                {
                    landed++;
                    if (amount.Overlaps(title)) covered.Add($"{amount} over {title}");
                }
                game.Frames(1);
            }
            // Without this count the test would pass even if no amount had been shown at all.
            Assert.NotEqual(0, landed);
            Assert.Empty(covered);
        });
    }

    /// <summary>
    /// With two turns the choice pays money and leaves the gift at one turn. With one turn the same
    /// choice also ends the gift, so the treasure must have been saved together with the money.
    /// </summary>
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
            // Worked out before the choice, because the game is killed straight after it. For one
            // visit left the number of treasures stays as it was; for none it grows by one.
            expected = (Cash + 400, Owned + 1 - visitsLeft, visitsLeft == 1);
            Choose(game, Gift.optionCur[0]);
            Kill();
        });
        shop.RunInShop(_ => Assert.Equal(expected, (Cash, Owned, State.mrWangData is { times: 1 })));
    }

    /// <summary>
    /// Every option costs 2. Starting from 3 points, one choice leaves 1; starting from 1, nothing
    /// can be bought at all. Turns are left in both cases, so it is the lack of points that ends
    /// the gift.
    /// </summary>
    [Theory]
    [InlineData(3), InlineData(1)]
    public void A_last_point_that_buys_nothing_ends_the_gift_with_one_genuine_treasure(int points)
    {
        using var shop = Goods(points, turns: 3, [.. Enumerable.Repeat((2, 0, ""), 5)]);
        shop.RunInShop(game =>
        {
            var owned = Owned;
            Arrive();
            // The panel is not awaited here, because with a single point the click has to lead
            // straight to the treasure.
            game.TapWhenReady(HudButton);
            if (points > 1) Choose(game, Gift.optionCur[0]);
            game.WaitFor("UITreasureGet");

            // Late requests arrive after the gift has ended. They must not hand over a second
            // treasure or start a new visit.
            new MEvent_SpecialWangSendOption().Dispatch();
            new MEvent_SpecialMrWangClick().Dispatch();
            game.Wait(0.5);
            Assert.Equal((owned + 1, false, SpecialData.NO_VISIT), (Owned, Newest.isFake, State.nextSendGoodsTime));
            Assert.False(game.IsOpen(Panel));
        });
    }

    /// <summary>
    /// The goods name a treasure that the game does not know. The visit must be cleared completely,
    /// since a gift left in the save would block later visits.
    /// </summary>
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

    /// <summary>Each way of writing a gift that no play leads to, and what the load makes of it.</summary>
    private static readonly Dictionary<string, (Action<JsonNode> Damage, Action Check)> Damages = new()
    {
        ["turns below one"] = (gift => gift["times"] = -3, () => Assert.Equal(1, Gift.times)),
        ["points below one"] = (gift => gift["point"] = -4, () => Assert.Equal(1, Gift.point)),
        ["points beyond any"] = (gift => gift["point"] = int.MaxValue, () => Assert.InRange(Gift.point, 1, 1000)),
        ["options of other goods"] = (gift => (gift["optionCur"], gift["optionSelected"]) = (new JsonArray(77, 1, 1, 2), new JsonArray(78, 3)),
            () => Assert.Equal("[1,2] [3]", $"{Json.Write(Gift.optionCur)} {Json.Write(Gift.optionSelected)}")),
        ["a fake with unknown words"] = (gift =>
        {
            var piece = gift["treasure"]!;
            (piece["isFake"], piece["wordBase"], piece["wordExtra"], piece["checkedRealVal"]) = (true, new JsonArray(1101), new JsonArray(424242, 1101, 1101), -7);
            // Marks the word option as chosen, which gives word 1101 a source. It is therefore
            // kept once, while the unknown word, the repeat and the base word are removed.
            gift["optionSelected"] = new JsonArray(WordOption);
        }, () => Assert.True(Gift.treasure is { isFake: false, wordBase: [], wordExtra: [1101], checkedRealVal: 0 })),
        ["the heirloom"] = (gift => gift["treasure"]!["cfgID"] = GlobalData.DEFAULT_TREASURE_ID, () => Assert.Equal(601, Gift.treasure.cfgID)),
        ["a piece of other goods with every word"] = (gift =>
        {
            var piece = gift["treasure"]!;
            (piece["cfgID"], piece["isOnly"], piece["wordExtra"]) = (602, true, new JsonArray([.. EveryWord().Select(word => (JsonNode)word)]));
            // One chosen word option accounts for one word. Although it lists two and the piece
            // claims all of them, a single word remains, and the unique mark goes because no
            // chosen option gives it.
            gift["optionSelected"] = new JsonArray(WordOption);
        }, () => Assert.True(Gift.treasure is { cfgID: 601, isOnly: false, wordExtra: [1101] })),
    };

    /// <summary>
    /// The theory receives just the name of a damage, and the test looks up the two delegates
    /// behind it.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>The one option of the goods below that gives a word.</summary>
    private const int WordOption = 5;

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_gift_saved_beyond_what_play_can_make_is_mended_with_a_notice_and_nothing_else_is_lost(string damage)
    {
        using var shop = Goods(points: 5, turns: 3, (1, 1, "4"), (1, 0, ""), (1, 0, ""), (1, 0, ""), (1, 2, "1101,1102"));
        var (cash, owned) = (0L, 0);
        shop.RunInShop(game =>
        {
            Arrive();
            Open(game);
            (cash, owned) = (Cash, Owned);
        });
        // The damage is done between two launches, so the following load has to find and mend it.
        shop.EditSave(save => Damages[damage].Damage(save["Special"]["mrWangData"]!));

        shop.RunInShop(game =>
        {
            // Checked before anything else is played, so that the values are those the load
            // produced.
            Damages[damage].Check();
            game.WaitFor("Alert");
            Assert.Contains("部分存档已损坏", game.Text("Alert/textContent"));
            Assert.Equal((cash, owned), (Cash, Owned));

            game.TapWhenReady("Alert/btnEnter");
            Open(game);
            Choose(game, Gift.optionCur[0]);
            // Gifts mended to one turn or one point may end with this choice, while the others go
            // on. An open gift must still have both above zero and its panel on screen.
            Assert.True(Gift is null || Gift is { point: > 0, times: > 0 } && game.IsOpen(Panel));
        });
    }

    /// <summary>
    /// A visit announced now would be 5400 seconds away, so a later time is brought down to that
    /// and the HUD starts at an hour and a half. This happens without a notice to the player.
    /// </summary>
    [Theory]
    [InlineData(60 * 86_400L), InlineData(long.MaxValue)]
    public void An_arrival_saved_far_ahead_comes_no_later_than_a_visit_announced_now(long ahead)
    {
        using var shop = Goods(points: 5, turns: 3, (1, 0, "")).Tune("oldWangTime", "5400");
        // An empty first launch creates the save that is edited next.
        shop.RunInShop(_ => { });
        // The saved time counts seconds from the game's own starting date. The largest value is
        // written as it is, because adding the present time to it would overflow.
        shop.EditSave(save => save["Special"]["nextSendGoodsTime"] = ahead == long.MaxValue ? ahead : (long)(shop.Now - TimeUtil.GetDateBySec2019(0)).TotalSeconds + ahead);

        shop.RunInShop(game =>
        {
            Assert.Matches("^01:(29|30):", game.Text("ui_hud/textMrWangTime"));
            Assert.Empty(SaveNotice.Pending);
            State.nextSendGoodsTime = TimeUtil.share2019TimeSec;
            Open(game);
            // The goods have one option, so nothing is left to choose after it and the gift ends
            // despite the remaining turns.
            Choose(game, 1);
            game.WaitFor("UITreasureGet");
            Assert.Equal(SpecialData.NO_VISIT, State.nextSendGoodsTime);
        });
    }

    /// <summary>
    /// Times in the past mean that he has arrived, even at the lowest values where a subtraction
    /// could overflow. The value -1 is not among the cases, because a fresh record holds it while
    /// nobody is expected.
    /// </summary>
    [Theory]
    [InlineData(long.MinValue), InlineData(int.MinValue), InlineData(-2), InlineData(0)]
    public void An_arrival_saved_long_ago_has_him_here_and_later_visits_come_again(long arrival)
    {
        using var shop = Goods(points: 5, turns: 1, (1, 0, "")).Tune("oldWangTime", "5400").Tune("oldWangAppear", "100");
        shop.RunInShop(_ => { });
        shop.EditSave(save => save["Special"]["nextSendGoodsTime"] = arrival);

        shop.RunInShop(game =>
        {
            Assert.Equal("去看看", game.Text("ui_hud/textMrWangTime"));
            Open(game);
            Choose(game, 1);
            game.WaitFor("UITreasureGet");
            // A new arrival in the future shows that the odd old value did not stop the cycle of
            // visits.
            game.WaitUntil(() => State.nextSendGoodsTime > TimeUtil.share2019TimeSec, 60);
        });
    }

    /// <summary>
    /// The words come from the repository's config file, as the save is damaged between launches.
    /// </summary>
    private static IEnumerable<int> EveryWord() =>
        Json.Parse<List<TreasureWordConfigData>>(File.ReadAllText(Path.Combine(Repository.Root, "content/config/treasure_word.json"))).Select(word => word.id);

    /// <summary>The options are numbered from 1.</summary>
    private static Scenario Goods(int points, int turns, params (int Cost, int Style, string Para)[] options)
    {
        var shop = Unlocked().Edit<GlobalLevelConfigData>("global_level", levels => (levels[0].oldWangPoint, levels[0].oldWangTurn) = (points, turns));
        // Replaces the whole option table, so the options given by the caller are the only ones in
        // the game. Their place in the argument list, plus one, becomes their number.
        shop.Tables["oldWang_option"] = Json.Write(options.Select((option, i) =>
            new SpecialWangOptionConfigData { index = i + 1, name = "老王", cost = option.Cost, style = option.Style, para = option.Para }));
        // A single row of goods offers all of these options and has treasure 601. With the double
        // dollar sign, single braces are plain JSON and double ones insert a value.
        shop.Tables["oldWang_treasure"] = $$"""[{"index": 1, "lv": 99, "option": "{{string.Join(',', Enumerable.Range(1, options.Length))}}", "treasure": "601"}]""";
        return shop;
    }

    private static void Arrive()
    {
        // Sets the arrival to the present moment. The event is needed because the HUD is not told
        // of a direct write.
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
        // Turns the option number into its slot in the current offer, and the slot into a screen
        // position to tap. The option must be in the offer, since IndexOf would otherwise give -1
        // and find no button.
        game.Tap(Driver.Flip(Stage.Find<UIMrWangSendGoods>()!.btnOptionList[Gift.optionCur.IndexOf(option)].Node.WorldPosition));
        game.Wait(0.3);
    }
}
