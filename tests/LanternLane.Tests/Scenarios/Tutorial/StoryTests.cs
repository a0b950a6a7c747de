/*
 * Tests the story panel by starting story groups with an event and reading the panel's state. One
 * test follows taps and skips through the opening lines; the other puts the configured lines of a
 * range of groups into one open panel, in two languages, and checks the text box and the cast
 * through ShowsItsCast.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class StoryTests
{
    [Fact]
    public void The_first_tap_completes_a_line_the_second_advances_and_a_skip_ends_the_story_once() => Scenario.InShop(game =>
    {
        int ends = 0;
        new MEvent_StoryStart { storyGroupID = 1001, onCompletedCall = () => ends++ }.Dispatch();
        game.WaitFor("UIStory");
        var panel = Stage.Find<UIStoryTalk>()!;

        game.Tap("UIStory/btnMask");
        // The first tap only finishes the typing, so the line is still number 1.
        Assert.Equal((1, false), (panel.cfg!.order, panel.textTalk.IsTyping));
        game.Tap("UIStory/btnMask");
        Assert.Equal((2, true), (panel.cfg!.order, panel.textTalk.IsTyping));

        game.Tap("UIStory/btnSkip");
        // This second skip comes when the story has already ended and must not run the completion
        // call again.
        new MEvent_StorySkip().Dispatch();
        Assert.Equal((1, false), (ends, game.IsOpen("UIStory")));
    });

    [Theory]
    [InlineData("zh-Hans", "福伯"), InlineData("en", "Uncle Fu")]
    public void Every_line_fits_its_box_and_shows_its_cast(string locale, string firstSpeaker)
    {
        using var shop = new Scenario { Locale = locale };
        shop.RunInShop(game =>
        {
            new MEvent_StoryStart { storyGroupID = 1001 }.Dispatch();
            game.WaitFor("UIStory");
            Assert.Equal(firstSpeaker, game.Text("UIStory/textName"));

            var panel = Stage.Find<UIStoryTalk>()!;
            game.Frames(3);
            ShowsItsCast(panel);
            // The second argument is a count, so groups 1001 to 2100 are tried; numbers without a
            // story add nothing.
            foreach (var line in Enumerable.Range(1001, 1100).SelectMany(group => StoryConfig.Instance.GetStoryGroup(group) ?? []))
            {
                panel.SetData(line);
                game.Frames(3);
                Assert.False(game.Widget("UIStory/textTalk").Overflow, line.dialog);
                ShowsItsCast(panel);
            }
        });
    }

    /// <summary>Only the speaker is lit.</summary>
    private static void ShowsItsCast(UIStoryTalk panel)
    {
        var line = panel.cfg!;
        Assert.Equal(line.guideImageArr.Select(path => path.Length > 0), panel.containersImage.Select(slot => slot.Node.Active));
        // Slots count from 1: a headsite of 2 expects false, true, false, false.
        Assert.Equal(Enumerable.Range(1, 4).Select(slot => slot == line.headsite), panel.containersImage.Select(slot => slot.imageTarget!.Color == Color.White));
    }
}
