/*
 * Checks that the shop survives a missing or cut content file: one error naming the file is
 * logged, no pop-up stays open, and the same action works once the file is back. Without carries
 * the scheme: it relocates the file, runs the attempt it is given, checks the log and the pop-ups,
 * then restores the path. Each test then repeats the action, which shows that the failed attempt
 * spoiled nothing it needs.
 */
using LanternLane.Tools.Autoplay;
using static LanternLane.Tests.Scenarios.AppraisalBench;
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class MissingContentTests
{
    [Theory]
    [InlineData($"UI/treasure/{ProbePanel}", false), InlineData($"UI/treasure/{ProbePanel}", true), InlineData("level/rooster_bowl", false)]
    public void An_appraisal_that_lacks_a_file_leaves_the_seller_waiting_and_can_be_tried_again(string path, bool damaged) => AtBench(game =>
    {
        var offers = TreasureCacheQueue.Instance.dataList;
        game.WaitUntil(() => offers.Count > 0);
        // One object goes both to the first seller in the queue and into the offers, so the
        // Contains check below tells whether this piece is still for sale after the failure.
        var offer = GuestShop.Queue.modelList[0].soul.treasureData = offers[0] = Piece(Cup);
        void Appraise()
        {
            foreach (var button in (string[])["scene/colBuyTreasure", "UITreasureBuyCell/btnSelf", "UITreasureCheckEntry/btnStart"]) game.TapAndSettle(button);
            game.Wait(1);
        }

        Without(game, path, Appraise, damaged);
        Assert.Contains(offer, offers);

        Appraise();
        Assert.True(game.IsOpen(ProbePanel));
    });

    [Fact]
    public void An_appraisal_whose_report_is_missing_ends_on_the_floor_and_reports_the_next_time() => AtBench(game =>
    {
        var offers = TreasureCacheQueue.Instance.dataList;
        game.WaitUntil(() => offers.Count > 0);
        var offer = offers[0];

        Without(game, $"UI/treasure/{Report}", () =>
        {
            game.OpenProbe(offer);
            Assert.True(new ProbePilot(game).Appraise(atMostSeconds: 120));
            game.Wait(1);
        });
        // The appraisal counts as done although its report could not open, and the offer stays, so
        // opening the probe again can lead to the report.
        Assert.True(offer.hasChecked);
        Assert.Contains(offer, offers);

        game.OpenProbe(offer);
        Assert.True(new ProbePilot(game).Appraise());
        game.WaitFor(Report);
    });

    [Theory]
    [InlineData("UITreasureBuy", "scene/colBuyTreasure"), InlineData("UITreasureDonate", "ui_hud/btnDonate")]
    public void A_list_that_failed_to_load_opens_at_the_next_tap(string panel, string button)
    {
        using var shop = SellingShop.Selling();
        shop.RunInShop(game =>
        {
            game.WaitUntil(() => TreasureCacheQueue.Instance.dataList.Count > 0);
            Without(game, $"UI/treasure/{panel}", () => game.TapAndSettle(button));

            game.TapAndSettle(button);
            Assert.True(game.IsOpen(panel));
        });
    }

    /// <summary>The attempt must log the loss and leave the player on the floor.</summary>
    private static void Without(GameDriver game, string path, Action attempt, bool damaged = false)
    {
        // The prefix of the path picks the asset type: a path under UI/ is a Template,
        // level/rooster_bowl a TextAsset.
        var (library, type) = (game.App.Library, path.StartsWith("UI/") ? typeof(Template) : typeof(TextAsset));
        var (intact, cut) = (library.FileOf(path, type), Path.Combine(Storage.Folder, "cut.xml"));
        File.WriteAllText(cut, "<Node");

        // Null makes the file missing; the cut path leads to a file that exists but ends inside a
        // tag.
        library.Relocate(path, type, damaged ? cut : null);
        attempt();
        Assert.Contains(path, Assert.Single(game.TakeLog().Errors));
        Assert.False(CommonUI.HasUIInPopUp());
        library.Relocate(path, type, intact);
    }
}
