/*
 * Plays the shipped game with an autoplayer and holds the pace of its first hour to limits. Two
 * tests drive an Autoplayer inside a running shop and read what its Journal recorded, one of them
 * through a GameReport. The third goes through AutoplayCommand instead and reads its printed JSON
 * and plot file. The game has to be in its shop before the autoplayer starts.
 */
using System.Text.Json.Nodes;
using LanternLane.Tools.Autoplay;

namespace LanternLane.Tests.Scenarios;

/// <summary>The shipped tables, played by the autoplayer. docs/balance.md has the figures of whole games.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void The_first_hour_opens_every_function_and_never_leaves_a_careful_player_waiting() => Scenario.Play(game =>
    {
        game.EnterShop();
        var player = new Autoplayer(game, PlayStyle.Careful);
        player.Play(TimeSpan.FromHours(1));

        var report = new GameReport(player.Journal);
        Assert.Empty(report.Errors);
        Assert.InRange(report.MinutesToFirstPurchase!.Value, 0, 2);
        Assert.InRange(report.MinutesToLevel[2]!.Value, 0, 4);
        Assert.NotNull(report.MinutesToAllFunctions);
        Assert.InRange(report.LongestIdleSeconds, 0, 60);
    });

    [Fact]
    public void The_command_prints_one_line_of_figures_and_draws_its_plot() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        var output = new StringWriter();
        Assert.Equal(0, AutoplayCommand.Run(["--style", "blind", "--hours", "0.05", "--plot", folder["plot.png"]], output));

        // Assert.Single makes any second non-empty line of output fail, so the JSON has to stand
        // alone. The run covers 0.05 hours, which is three minutes of play.
        JsonNode figures = JsonNode.Parse(Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)))!;
        Assert.NotNull(figures["minutesToLevel"]!["2"]);
        Assert.Equal(0, (int)figures["appraisals"]!);
        Assert.Equal("PNG"u8, File.ReadAllBytes(folder["plot.png"]).AsSpan(1, 3));
    });

    [Theory]
    [InlineData(2), InlineData(30)]
    public void A_shop_with_no_cash_no_battery_and_no_treasure_trades_again_without_videos(int level) => Scenario.InShop(game =>
    {
        PlayerData player = PlayerData.Instance;
        (player.level, player.ap, player.apContent, player.honor, SceneData.Instance.cash) = (level, 0, 0, 0, 0);
        // The unlock set depends on the level, so it is rebuilt after the level is assigned
        // directly.
        GlobalLevelManager.Instance.RebuildUnlockSet();
        TreasureData.Instance.ListTreasures().ForEach(piece => TreasureData.Instance.RemoveTreasure(piece.id));
        // Mission rewards would be a way out that a later shop has used up.
        MissionData.Instance.level = 99;
        MissionManager.Instance.missionDatas.Clear();

        var autoplayer = new Autoplayer(game, PlayStyle.NoVideos);
        Journal journal = autoplayer.Journal;
        // Trading takes both a purchase and income from an order or a VIP; a source that never
        // paid counts as zero.
        bool HasTraded() => journal.Purchases.Count > 0 && journal.CashBySource.GetValueOrDefault("Orders") + journal.CashBySource.GetValueOrDefault("Vips") > 0;
        autoplayer.Play(TimeSpan.FromHours(1), HasTraded);

        Assert.Empty(journal.Errors);
        Assert.True(HasTraded());
    });
}
