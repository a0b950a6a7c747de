/*
 * Checks how amounts, countdowns and game time are turned into text, with rows chosen at the edges
 * where the unit or the rounding changes.
 */
using System.Globalization;

namespace LanternLane.Tests.Framework;

public sealed class FormatTests
{
    [Theory]
    [InlineData(0, "0"), InlineData(999, "999"), InlineData(999.5, "999.5"), InlineData(1125, "1.12K"), InlineData(1235, "1.24K")]
    [InlineData(999_999, "1000K"), InlineData(1e6, "1M"), InlineData(-500, "-0.5K"), InlineData(1e45, "1000ee")]
    public void Amounts_are_shortened_the_same_in_a_German_locale(double amount, string shown)
    {
        // German writes a decimal comma, which would give "1,12K". The culture is put back before
        // the assertion, so a wrong text does not leave it changed for other tests.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var actual = DisplayUtils.ToSIPrefix(amount);
        CultureInfo.CurrentCulture = before;
        Assert.Equal(shown, actual);
    }

    [Theory]
    [InlineData(-5, "00:00:00"), InlineData(59, "00:00:59"), InlineData(86_400, "24:00:00"), InlineData(172_799, "47:59:59"), InlineData(172_800, "2D")]
    public void Countdowns_turn_to_days_at_two_days(long seconds, string shown) => Assert.Equal(shown, TimeUtil.FormatCountdownString(seconds, "D"));

    /// <summary>
    /// 29.99 seconds become 3,598.8 game seconds, shown as 59 minutes 58 with the fraction dropped.
    /// The last row makes 2,160,003,750, more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData(29.99, "0D0H59M58S"), InlineData(720, "1D0H0M0S"), InlineData(18_000_031.25, "25000D1H2M30S")]
    public void The_game_clock_runs_120_times_as_fast(double realSeconds, string shown) =>
        Assert.Equal(shown, PlayTimeUtils.GetTimeStemp(PlayTimeUtils.ConvertToGameSec(realSeconds)).ToString());
}
