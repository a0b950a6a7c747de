/*
 * Checks that a script named in either argument decides first: zh with HK gives zh-Hant, but zh
 * with Hans_HK gives zh-Hans.
 */
namespace LanternLane.Desktop.Tests;

public class SystemLocaleTests
{
    [Theory]
    [InlineData("fr", null, "fr"), InlineData("en", "HK", "en"), InlineData("zh", null, "zh-Hans"), InlineData("zh", "CN", "zh-Hans")]
    [InlineData("zh", "HK", "zh-Hant"), InlineData("zh", "Hans_HK", "zh-Hans"), InlineData("zh-Hant", "CN", "zh-Hant")]
    public void Chinese_is_told_apart_by_script_and_else_by_region(string language, string? country, string tag) =>
        Assert.Equal(tag, SystemLocale.Tag(language, country));
}
