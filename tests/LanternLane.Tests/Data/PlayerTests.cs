/*
 * Checks what the player's data makes of passing time, in play and away, by setting stamps or
 * moving the clock and then reading PlayerData or the recorded events.
 */
namespace LanternLane.Tests.Data;

public sealed class PlayerTests
{
    /// <summary>
    /// An interval is 600 seconds: an age of 1500 holds two, so 3 becomes 5 and the stamp moves by
    /// 1200, keeping 300 towards the next. 9 stops at 10 although ten intervals passed, and a stamp
    /// in the future changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 1500, 5, 1200), InlineData(9, 6000, 10, 6000), InlineData(3, 590, 3, 0), InlineData(3, -5000, 3, 0)]
    public void Charges_recover_by_whole_intervals(int ap, int stampAge, int recovered, int stampMove) => Sandbox.RunOnce(rig =>
    {
        rig.ReadSave();
        var player = PlayerData.Instance;
        var stamp = TimeUtil.share2019TimeSec - stampAge;
        (player.ap, player.apRecoverTime) = (ap, stamp);
        new MEvent_StartEnterGameScene().Dispatch();
        rig.Frame();
        Assert.Equal((recovered, stamp + stampMove), (player.ap, player.apRecoverTime));
    });

    [Fact]
    public void A_stay_in_the_shop_counts_its_seconds_hours_and_order_attempts() => Sandbox.RunOnce(rig =>
    {
        rig.ReadSave();
        rig.Wait(21);
        // Recording starts after the first 21 seconds, so events from that wait are not counted.
        var (hours, orders) = (Rig.Record<MEvent_PlayerHourIsPass>(), Rig.Record<MEvent_OrderCreateNew>());
        new MEvent_StartEnterGameScene().Dispatch();
        rig.Wait(71);
        Assert.InRange(PlayerData.Instance.playTime, 70, 71);
        Assert.Equal((3, 2), (hours.Count, orders.Count));
    });

    [Fact]
    public void A_whole_day_away_sends_a_day_and_no_hour() => Sandbox.RunOnce(rig =>
    {
        rig.ReadSave();
        var (hours, days) = (Rig.Record<MEvent_PlayerHourIsPass>(), Rig.Record<MEvent_PlayerDayIsPass>());
        rig.Host.Advance(720);
        rig.Wait(2);
        Assert.Equal((0, 1), (hours.Count, days.Count));
    });
}
