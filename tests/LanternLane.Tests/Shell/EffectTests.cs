/*
 * Checks timed UI components by letting game time pass and then reading callbacks, scale,
 * position, slider value or colour. A typical test puts the component on a new node, sets the
 * public fields it reads, triggers it and waits to a moment before or after the expected change.
 * Scenario and Sandbox supply the running game, and the object handed to the lambda moves its
 * frames on.
 */
namespace LanternLane.Tests.Shell;

public sealed class EffectTests
{
    [Fact]
    public void Closing_during_the_opening_completes_the_opening_first_and_each_once() => Scenario.InShop(game =>
    {
        var effect = Content.Load<Template>(UISetting.UI_PATH)!.Instantiate<UIAnimationEffect>();
        List<string> calls = [];
        effect.CallOpen(() => calls.Add("open"));
        effect.CallClose(() => calls.Add("close"));
        effect.CallClose(() => calls.Add("again"));
        // No frame has been run since the calls, so "open" was reported from inside them, and
        // neither close callback has run yet.
        Assert.Equal(["open"], calls);
        game.Wait(0.3);
        // Destroying the node before the last check would expose a callback that runs again on
        // destruction; "again" must be missing too, because a close was already under way.
        effect.Node.Destroy();
        game.Frames();
        Assert.Equal(["open", "close"], calls);
    });

    [Fact]
    public void A_tab_left_and_shown_again_while_it_loads_gets_one_content() => Scenario.InShop(game =>
    {
        var tabs = new Node("Tabs").Add<UITabLoad>();
        tabs.anchor = new Node("Anchor");
        tabs.buttons = [new Node("A").Add<Button>(), new Node("B").Add<Button>()];
        tabs.imageObjs = [new Node("A shown"), new Node("B shown")];
        tabs.loadPaths = ["UI/Kit/Card", null];
        tabs.CurrentIndex = 0;
        // Tab 0 is still loading its card while it is left, shown and left again. Tab 1 has a null
        // path, so the single child under the anchor is the card, hidden because tab 1 is current.
        foreach (var index in (int[])[1, 0, 1]) tabs.buttons[index].Click();
        game.Wait(0.1);
        Assert.False(Assert.Single(tabs.anchor.Children).Active);

        tabs.buttons[0].Click();
        // A handler that returns false refuses the switch, so the click on tab 1 leaves the card
        // of tab 0 visible.
        tabs.OnValidHandle = _ => false;
        tabs.buttons[1].Click();
        game.Wait(0.1);
        Assert.True(Assert.Single(tabs.anchor.Children).Active);
    });

    [Fact]
    public void A_node_shown_again_while_it_grows_still_reaches_its_full_size() => Scenario.Bare(game =>
    {
        var node = new Node("Bubble").Add<UIScaleShow>().Node;
        game.Wait(0.3);
        // The restart comes 0.3 seconds into the growth, when the scale is still partial; taking
        // that partial scale as the target would leave the node too small.
        node.Restart();
        game.Wait(1.1);
        Assert.Equal(Vector2.One, node.Scale);
    });

    [Fact]
    public void A_bar_runs_full_once_for_each_level_gained() => Scenario.Bare(game =>
    {
        var progress = new Node("Bar").Add<UIEffectProgress>();
        progress.slideProgress = progress.Node.Add<Slider>();
        var fullRuns = 0;
        // Counts the changes that report exactly 1. Two levels gained give two full runs, after
        // which the bar comes to rest at 0.4.
        progress.slideProgress.Changed += value => fullRuns += value == 1 ? 1 : 0;
        progress.AddProgressTask(0.4f, isIncrease: true, upgradeTimes: 2);
        game.Wait(1.05);
        Assert.Equal((2, 0.4f), (fullRuns, progress.slideProgress.Value));
    });

    [Fact]
    public void A_node_slides_in_from_the_chosen_side_to_where_it_was() => Scenario.Bare(game =>
    {
        var slide = new Node("Banner") { Position = new Vector2(100, 200) }.Add<UISliderShow>();
        (slide.isSliderY, slide.reverseX) = (false, true);
        game.Frames();
        // The slide has already begun by this frame, so rounding absorbs its first small step.
        // With reverseX the start is x = Screen.Width, while y stays at 200.
        Assert.Equal(new Vector2(Screen.Width, 200), Vector2.Round(slide.Node.WorldPosition));
        game.Wait(1.1);
        Assert.Equal(new Vector2(100, 200), slide.Node.WorldPosition);
    });

    [Fact]
    public void A_delayed_button_is_deaf_and_hidden_until_its_time() => Sandbox.RunOnce(rig =>
    {
        var button = new Node("Close").Add<Button>();
        var clicks = 0;
        button.Node.Add<UICloseButtonDelay>().SetButtonCall(button, () => clicks++, 1, needFadeIn: true);
        // 0.9 seconds is 18 frames of 0.05, just short of the delay of 1. The later 0.6 brings the
        // total to 1.5, which leaves half a second for the fade-in.
        rig.Wait(0.9);
        button.Click();
        Assert.Equal((0, Vector2.Zero), (clicks, button.Node.Scale));
        rig.Wait(0.6);
        button.Click();
        Assert.Equal((1, Vector2.One), (clicks, button.Node.Scale));
    });

    [Fact]
    public void A_clip_played_once_hides_its_node_and_an_unknown_one_keeps_the_callback() => Scenario.InShop(game =>
    {
        var player = new Node("Flash").Add<AnimeOncePlayer>();
        player.anim = player.Node.Add<ClipPlayer>();
        player.anim.Clips = Content.Load<ClipSet>("UI/Clips/common");
        var ended = 0;
        player.onPlayCompleted = () => ended++;
        // The endings are running totals on one player. The unknown clip leaves the callback in
        // place for the first "pulse", which uses it up, so the second "pulse" hides the node but
        // the total stays 1.
        foreach (var (clip, shown, endings) in new[] { ("unknown", true, 0), ("pulse", false, 1), ("pulse", false, 1) })
        {
            player.Play(clip);
            game.Wait(2);
            Assert.Equal((shown, endings), (player.Node.Active, ended));
        }
    });

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_tint_reaches_the_particles_only_when_asked(bool withParticles) => Scenario.Bare(_ =>
    {
        var effect = new Node("Effect").Add<EffectColor>();
        var (sprite, sparks) = (effect.Node.Add<Sprite>(), effect.Node.Add<Particles>());
        (effect.spriteList, effect.particles, effect.isSetStartColor) = ([null, sprite], [sparks], withParticles);
        effect.SetColor(Color.Black);
        Assert.Equal((Color.Black, withParticles ? Color.Black : Color.White), (sprite.Color, sparks.Color));
    });
}
