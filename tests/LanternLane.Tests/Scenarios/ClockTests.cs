using System.Globalization;
using System.Text.Json.Nodes;
using static LanternLane.Tests.Scenarios.SpecialShop;

namespace LanternLane.Tests.Scenarios;

/// <summary>A clock that ran ahead, and was then set right.</summary>
public sealed class ClockTests
{
    private const long Hour = 3600;
    private const long TenYears = 3653 * 24 * Hour;
    private const long Battery = 3 * Hour, Booking = 2 * Hour, Transport = Hour + 1800, Campaign = 1800, Merchant = 2 * Hour, GameDay = 720;
    private const int Museum = 1, CampaignId = 1002;

    /// <summary>
    /// Each stamp of the save: how a save holds it, and how long is left of its timer. A deadline runs at most
    /// <see cref="Timer.Longest"/> from now; a stamp that marks a start is never ahead of now, and its timer runs
    /// <see cref="Timer.Length"/> from it.
    /// </summary>
    private static readonly Timer[] Timers =
    [
        new("battery", 0, Battery, (save, t) => (save["Player"]["ap"], save["Player"]["apRecoverTime"]) = (0, t),
            () => PlayerData.Instance.apRecoverTime + Battery - Now),
        new("game clock", 0, GameDay, (save, t) => save["Player"]["createTime"] = t.ToString(CultureInfo.InvariantCulture),
            () => PlayerData.Instance.createTime + GameDay - Now),
        new("pre-order", Booking, 0, (save, t) => save["Treasure"]["orderList"]!.AsArray().Add(JsonNode.Parse(
                $$"""{"id": 99, "cfgId": 1, "stepList": [1], "selectType": 1, "selectValue": 1, "nextTime": {{t}}, "priceTimes": 100}""")),
            () => Orders.Find(order => order.IsPreOrder()) is { stepList: [OrderConst.STEP_WAITING_TIME] } order ? order.nextTime - Now : 0),
        new("donation", Transport, 0, (save, t) => save["Treasure"]["donationNextTimeMap"]![$"{Museum}"] = t,
            () => TreasureData.Instance.donationNextTimeMap.TryGetValue(Museum, out var end) ? end - Now : 0),
        new("campaign", 2 * Campaign, 0,
            (save, t) => save["Treasure"]["marketingStatus"] = new JsonObject { ["marketingId"] = CampaignId, ["startTime"] = t - Campaign, ["endTime"] = t },
            () => TreasureData.Instance.marketingStatus is { endTime: not -1 } status ? status.endTime - Now : 0),
        new("merchant", Merchant, 0, (save, t) => save["Special"]["nextSendGoodsTime"] = t,
            () => Math.Max(SpecialData.Instance.nextSendGoodsTime - Now, 0)),
    ];

    private static long Now => TimeUtil.share2019TimeSec;

    private static List<OrderAbstractData> Orders => TreasureData.Instance.orderList;

    [Theory]
    [InlineData(TenYears), InlineData(0), InlineData(-Hour)]
    public void Every_timer_of_a_save_runs_at_its_own_pace_from_the_load(long offset)
    {
        using var shop = Shop();
        shop.RunInShop(_ => { });
        var written = Sec2019(shop.Now);
        shop.EditSave(save =>
        {
            foreach (var timer in Timers) timer.Set(save, written + offset);
        });

        shop.RunInShop(game =>
        {
            game.Wait(1);
            var expected = Timers.Select(timer => (timer.Name, Math.Max(timer.Length + Math.Min(offset, timer.Longest), 0)));
            AssertLeft(expected, slack: Now - written + 1);
        });
    }

    [Fact]
    public void Timers_started_while_the_clock_ran_ahead_keep_their_length_when_it_is_set_back()
    {
        using var shop = Shop().Tune("bookingProba", "100");
        shop.RunInShop(game =>
        {
            game.Host.UtcNow += TimeSpan.FromSeconds(TenYears);
            game.Wait(3);
            PlayerData.Instance.ap = 0;
            SpecialData.Instance.nextSendGoodsTime = Now + Merchant;
            new MEvent_OrderCreateNew { times = 1 }.Dispatch();
            new MEvent_TreasureSendDonate { data = TreasureData.Instance.treasureMap.Values.First(), donateID = Museum }.Dispatch();
            game.Wait(3);

            game.Host.UtcNow -= TimeSpan.FromSeconds(TenYears);
            game.Wait(1);
            AssertLeft([("battery", Battery), ("pre-order", Booking), ("donation", Transport), ("merchant", Merchant)], slack: 8);

            game.Away(Booking);
            game.Wait(1);
            Assert.Equal([OrderConst.STEP_WAITING_TIME, OrderConst.STEP_WAITING_TREASURE], Orders[0].stepList);
        });
    }

    [Fact]
    public void No_offline_income_is_paid_for_the_time_the_clock_ran_ahead()
    {
        using var shop = Shop().Edit<GlobalLevelConfigData>("global_level", levels => levels.ForEach(level => level.offIncome = 60));
        shop.RunInShop(_ => { });
        shop.EditSave(save => save["Scene"]["lastSaveTime"] = Sec2019(shop.Now) + TenYears);
        shop.RunInShop(_ => Assert.Equal(0, SceneData.Instance.idleCash));
        shop.Now += TimeSpan.FromHours(1);
        shop.RunInShop(_ => Assert.InRange(SceneData.Instance.idleTime, Hour, Hour + 10));
    }

    private static void AssertLeft(IEnumerable<(string Name, long Seconds)> expected, long slack)
    {
        var wanted = expected.ToDictionary(timer => timer.Name, timer => timer.Seconds);
        var left = wanted.Keys.ToDictionary(name => name, name => Math.Max(Timers.Single(timer => timer.Name == name).Left(), 0));
        Assert.True(wanted.All(timer => Math.Abs(left[timer.Key] - timer.Value) <= slack), $"left {Json.Write(left)}, not {Json.Write(wanted)}");
    }

    private static Scenario Shop() => Unlocked()
        .Tune("timeRecoverBattery", $"{Battery}").Tune("bookingTime", $"{Booking}").Tune("oldWangTime", $"{Merchant}")
        .Edit<DonationConfigData>("donatiom", rows => rows.Single(row => row.index == Museum).transportTime = (int)Transport)
        .Edit<MarketingConfigData>("marketing", rows => rows.Add(new MarketingConfigData { index = CampaignId, name = "老王", effect = "9000,9000", check = 9999, time = (int)Campaign }));

    private static long Sec2019(DateTime time) => (long)(time - TimeUtil.GetDateBySec2019(0)).TotalSeconds;

    private sealed record Timer(string Name, long Longest, long Length, Action<Dictionary<string, JsonNode>, long> Set, Func<long> Left);
}
