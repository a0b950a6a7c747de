/*
 * Checks that timers stored as time stamps survive a clock that was wrong. The save tests share
 * one path: a first run leaves a save, EditSave puts stamps into it, and a second run loads it and
 * compares what is left of the timers. The Timers table holds a writer and a reader for each
 * stamp, so AssertLeft can look a timer up by name. Stamps count seconds on the scale of
 * TimeUtil.share2019TimeSec, and Sec2019 brings the host's DateTime to that scale. Shop writes the
 * durations below into the game's tables, so both sides work with the same lengths.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static LanternLane.Tests.Scenarios.SpecialShop;

namespace LanternLane.Tests.Scenarios;

/// <summary>A clock that ran ahead, and was then set right.</summary>
public sealed class ClockTests
{
    private const long Hour = 3600;
    /// <summary>
    /// 3653 days are 315,619,200 seconds, so a stamp this far ahead dwarfs the timers, which last
    /// three hours at most.
    /// </summary>
    private const long TenYears = 3653 * 24 * Hour;
    /// <summary>
    /// Shop tunes the tables to Battery, Booking, Transport, Campaign and Merchant, and Buff is
    /// handed over with the buff itself. GameDay is set nowhere here, so it has to agree with the
    /// length that the game uses.
    /// </summary>
    private const long Battery = 3 * Hour, Booking = 2 * Hour, Transport = Hour + 1800, Campaign = 1800, Merchant = 2 * Hour, GameDay = 720, Buff = 5400;
    private const int Museum = 1, CampaignId = 1002;

    /// <summary>
    /// Each stamp of the save: how a save holds it, and how long is left of its timer. A deadline runs at most
    /// <see cref="Timer.Longest"/> from now; a stamp that marks a start is never ahead of now, and its timer runs
    /// <see cref="Timer.Length"/> from it. A campaign and a buff are saved with their start, one length before their end.
    /// </summary>
    private static readonly Timer[] Timers =
    [
        new("battery", 0, Battery, (save, t) => (save["Player"]["ap"], save["Player"]["apRecoverTime"]) = (0, t),
            () => PlayerData.Instance.ap < GlobalConfig.Instance.apMax ? PlayerData.Instance.apRecoverTime + Battery - Now : 0),
        new("game clock", 0, GameDay, (save, t) => save["Player"]["createTime"] = t.ToString(CultureInfo.InvariantCulture),
            () => PlayerData.Instance.createTime + GameDay - Now),
        new("pre-order", Booking, 0, (save, t) => save["Treasure"]["orderList"]!.AsArray().Add(JsonNode.Parse(
                $$"""{"id": 99, "cfgId": 1, "stepList": [1], "selectType": 1, "selectValue": 1, "nextTime": {{t}}, "priceTimes": 100}""")),
            () => Orders.Find(order => order.IsPreOrder()) is { stepList: [OrderConst.STEP_WAITING_TIME] } order ? order.nextTime - Now : 0),
        new("donation", Transport, 0, (save, t) => save["Treasure"]["donationNextTimeMap"]![$"{Museum}"] = t,
            () => TreasureData.Instance.donationNextTimeMap.TryGetValue(Museum, out var end) ? end - Now : 0),
        new("campaign", Campaign, 0, (save, t) => SaveCampaign(save, Before(t, Campaign), t), CampaignLeft),
        new("buff", Buff, 0,
            (save, t) => save["Scene"]["buff"] = new JsonObject
            {
                ["realBuffTimeMap"] = new JsonObject { ["glow"] = t },
                ["realBuffStartMap"] = new JsonObject { ["glow"] = Before(t, Buff) },
                ["realBuffArgumentMap"] = new JsonObject { ["glow"] = "" },
            },
            () => RealTimeTaskManager.Instance.GetTask<BuffTask>() is [var buff] ? buff.endTime - Now : 0),
        new("merchant", Merchant, 0, (save, t) => save["Special"]["nextSendGoodsTime"] = t,
            () => Math.Max(SpecialData.Instance.nextSendGoodsTime - Now, 0)),
    ];

    /// <summary>
    /// The running game's own clock, readable inside a run; between runs the tests convert shop.Now
    /// instead.
    /// </summary>
    private static long Now => TimeUtil.share2019TimeSec;

    private static List<OrderAbstractData> Orders => TreasureData.Instance.orderList;

    /// <summary>Stamps from the save's own time, and stamps at both ends of what a save can hold.</summary>
    [Theory]
    [InlineData(TenYears, true), InlineData(0, true), InlineData(-Hour, true), InlineData(-TenYears, true)]
    [InlineData(long.MinValue, false), InlineData(int.MinValue, false), InlineData(-2, false), InlineData(0, false)]
    [InlineData(int.MaxValue, false), InlineData(long.MaxValue, false)]
    public void Every_timer_of_a_save_runs_at_its_own_pace_from_the_load(long stamp, bool isFromSave)
    {
        // The empty first run leaves a save for EditSave to change. The time is taken right after
        // it, so the stamps are relative to the moment the save was written.
        using var shop = Shop();
        shop.RunInShop(_ => { });
        var written = Sec2019(shop.Now);
        // The extreme stamps are stored as they are, since adding the save's time to long.MaxValue
        // would overflow.
        var stored = isFromSave ? written + stamp : stamp;
        shop.EditSave(save =>
        {
            foreach (var timer in Timers) timer.Set(save, stored);
        });

        shop.RunInShop(game =>
        {
            game.Wait(1);
            var offset = Before(stored, written);
            // A stamp one hour old leaves the battery 10800 - 3600 = 7200 seconds and the merchant
            // 0 - 3600, held at 0. A stamp ten years ahead is cut to Longest: the battery has its
            // full 10800 seconds and the merchant 7200. An offset at long.MinValue cannot overflow
            // here, because Length is never negative.
            var expected = Timers.Select(timer => (timer.Name, Math.Max(timer.Length + Math.Min(offset, timer.Longest), 0)));
            // The slack is the game time that has passed since the save was written, plus one
            // second for stamps cut to whole seconds.
            AssertLeft(expected, slack: Now - written + 1);
            Assert.Empty(SaveNotice.Pending);
        });
    }

    /// <summary>The length that a campaign was bought with is its end minus its start, and no purchase gives more than twice its time.</summary>
    [Theory]
    [InlineData(TenYears, TenYears + Campaign, Campaign)]
    [InlineData(TenYears, TenYears + 2 * Campaign, 2 * Campaign)]
    [InlineData(TenYears, TenYears + 9 * Campaign, 2 * Campaign)]
    [InlineData(-100, Campaign - 100, Campaign - 100)]
    [InlineData(-100, null, 0)]
    [InlineData(long.MinValue, long.MaxValue, 0)]
    public void A_saved_campaign_keeps_the_length_it_was_bought_with(long start, long? end, long left)
    {
        using var shop = Shop();
        shop.RunInShop(_ => { });
        var written = Sec2019(shop.Now);
        // Offsets become stamps around the time of the save, but the two ends of a long pass
        // through unchanged, as adding to them could overflow. A missing end is stored as -1, the
        // mark of a campaign without an end. With a start ten years ahead and an end nine campaign
        // lengths later, the saved length of 16200 seconds has to come back as 3600.
        long FromSave(long offset) => offset is long.MinValue or long.MaxValue ? offset : written + offset;
        shop.EditSave(save => SaveCampaign(save, FromSave(start), end is { } stored ? FromSave(stored) : -1));

        shop.RunInShop(game =>
        {
            game.Wait(1);
            AssertLeft([("campaign", left)], slack: Now - written + 1);
            // Zero seconds left could also be a campaign that is still recorded but over, so the
            // record itself must be empty too.
            if (left == 0) Assert.Equal(MarketingConfig.EMPTY_MARKTETING_ID, TreasureData.Instance.marketingStatus.marketingId);
        });
    }

    [Fact]
    public void Timers_started_while_the_clock_ran_ahead_keep_their_length_when_it_is_set_back()
    {
        // A booking chance of 100 is there to make the order created below a pre-order, whose
        // waiting time is one of the timers checked.
        using var shop = Shop().Tune("bookingProba", "100");
        shop.RunInShop(game =>
        {
            // The clock jumps before anything starts, so the stamps made below lie ten years ahead
            // once it is set back.
            game.Host.UtcNow += TimeSpan.FromSeconds(TenYears);
            game.Wait(3);
            PlayerData.Instance.ap = 0;
            SpecialData.Instance.nextSendGoodsTime = Now + Merchant;
            new MEvent_OrderCreateNew { times = 1 }.Dispatch();
            new MEvent_TreasureSendDonate { data = TreasureData.Instance.treasureMap.Values.First(), donateID = Museum }.Dispatch();
            new MEvent_BuffSendNew { buffId = "glow", duration = Buff }.Dispatch();
            new MEvent_TreasureSendMarketing { cfg = MarketingConfig.Instance.cfgList.Single(row => row.index == CampaignId) }.Dispatch();
            // The campaign event brings up a confirmation, which has to be answered before the
            // campaign's timer can be read.
            game.TapWhenReady("ADConfirm/btnCancel");
            game.Wait(3);

            game.Host.UtcNow -= TimeSpan.FromSeconds(TenYears);
            game.Wait(1);
            // Eight seconds of slack cover the play between starting the timers and reading them,
            // including both waits.
            AssertLeft([("battery", Battery), ("pre-order", Booking), ("donation", Transport), ("merchant", Merchant), ("campaign", Campaign), ("buff", Buff)], slack: 8);

            // Being away for the whole booking time must end the wait, so the order moves on to
            // its next step. This shows that the timer really runs down after the correction and
            // does not merely display the right length.
            game.Away(Booking);
            game.Wait(1);
            Assert.Equal([OrderConst.STEP_WAITING_TIME, OrderConst.STEP_WAITING_TREASURE], Orders[0].stepList);
        });
    }

    [Fact]
    public void No_offline_income_is_paid_for_the_time_the_clock_ran_ahead()
    {
        // Every level pays offline income here, so a result of zero in the second run cannot come
        // from a table that pays nothing.
        using var shop = Shop().Edit<GlobalLevelConfigData>("global_level", levels => levels.ForEach(level => level.offIncome = 60));
        shop.RunInShop(_ => { });
        shop.EditSave(save => save["Scene"]["lastSaveTime"] = Sec2019(shop.Now) + TenYears);
        shop.RunInShop(_ => Assert.Equal(0, SceneData.Instance.idleCash));
        // The third run shows that the second one replaced the stamp from the future: an hour
        // later, idle time is counted as one hour again, with up to ten seconds to spare.
        shop.Now += TimeSpan.FromHours(1);
        shop.RunInShop(_ => Assert.InRange(SceneData.Instance.idleTime, Hour, Hour + 10));
    }

    /// <summary>
    /// Replaces the whole campaign record, so nothing of an earlier campaign stays in the save.
    /// </summary>
    private static void SaveCampaign(Dictionary<string, JsonNode> save, long start, long end) =>
        save["Treasure"]["marketingStatus"] = new JsonObject { ["marketingId"] = CampaignId, ["startTime"] = start, ["endTime"] = end };

    /// <summary>A campaign that runs with no end runs for good.</summary>
    private static long CampaignLeft() => TreasureData.Instance.marketingStatus switch
    {
        { marketingId: MarketingConfig.EMPTY_MARKTETING_ID } => 0,
        { endTime: -1 } => long.MaxValue,
        var status => status.endTime - Now,
    };

    /// <summary><paramref name="stamp"/> minus <paramref name="seconds"/>, held at the ends of a long.</summary>
    private static long Before(long stamp, long seconds) => (long)Int128.Clamp((Int128)stamp - seconds, long.MinValue, long.MaxValue);

    /// <summary>
    /// Reads the named timers now and compares each with its expected seconds. What is left is held
    /// at zero, and callers pass no negative values, so the subtraction cannot overflow even when
    /// an endless campaign reports long.MaxValue. A name that is not in Timers throws in Single.
    /// </summary>
    private static void AssertLeft(IEnumerable<(string Name, long Seconds)> expected, long slack)
    {
        var wanted = expected.ToDictionary(timer => timer.Name, timer => timer.Seconds);
        var left = wanted.Keys.ToDictionary(name => name, name => Math.Max(Timers.Single(timer => timer.Name == name).Left(), 0));
        Assert.True(wanted.All(timer => Math.Abs(left[timer.Key] - timer.Value) <= slack), $"left {Json.Write(left)}, not {Json.Write(wanted)}");
    }

    private static Scenario Shop() => Unlocked()
        .Tune("timeRecoverBattery", $"{Battery}").Tune("bookingTime", $"{Booking}").Tune("oldWangTime", $"{Merchant}")
        .Edit<DonationConfigData>("donatiom", rows => rows.Single(row => row.index == Museum).transportTime = (int)Transport)
        .Edit<GlobalLevelConfigData>("global_level", levels => levels[0].unlock += $",{UnlockConfig.FUNC_MARKTETING}_{CampaignId}")
        .Edit<MarketingConfigData>("marketing", rows =>
        {
            // The old row goes first, so that the index stays unique; the Single lookup by
            // CampaignId would throw on two rows.
            rows.RemoveAll(row => row.index == CampaignId);
            rows.Add(new MarketingConfigData { index = CampaignId, name = "老王", effect = "9000,9000", check = 9999, time = (int)Campaign });
        });

    /// <summary>
    /// Whole seconds since the zero of the game's scale; the cast drops the fraction, which is why
    /// the comparisons allow a second more.
    /// </summary>
    private static long Sec2019(DateTime time) => (long)(time - TimeUtil.GetDateBySec2019(0)).TotalSeconds;

    /// <summary>
    /// One stamp under test. Set writes it into the parsed save before a load, and Left reads the
    /// seconds remaining from the loaded game. In each row just one of Longest and Length is above
    /// zero, which tells a deadline from a start.
    /// </summary>
    private sealed record Timer(string Name, long Longest, long Length, Action<Dictionary<string, JsonNode>, long> Set, Func<long> Left);
}
