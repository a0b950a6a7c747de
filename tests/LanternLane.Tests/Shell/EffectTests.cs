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
        Assert.Equal(["open"], calls);
        game.Wait(0.3);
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
        foreach (var index in (int[])[1, 0, 1]) tabs.buttons[index].Click();
        game.Wait(0.1);
        Assert.False(Assert.Single(tabs.anchor.Children).Active);

        tabs.buttons[0].Click();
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
        progress.slideProgress.Changed += value => fullRuns += value == 1 ? 1 : 0;
        progress.AddProgressTask(0.4f, isIncrease: true, upgradeTimes: 2);
        game.Wait(1.05);
        Assert.Equal((2, 0.4f), (fullRuns, progress.slideProgress.Value));
    });

    [Theory]
    [InlineData(0, 1), InlineData(6, 3), InlineData(7, 3)]
    public void The_grid_keeps_room_for_the_row_after_the_last_full_one(int children, int rows) => Scenario.Bare(game =>
    {
        var grid = new Node("Grid").Add<LayerOutOptizGridHElement>();
        (grid.gridRowCount, grid.gridWidth, grid.gridHeight) = (3, 100, 50);
        Node[] cells = [.. Enumerable.Range(0, children).Select(_ => new Node("Cell", grid.Node))];
        game.Frames();
        Assert.Equal(new Vector2(300, rows * 50), grid.layoutElement!.PreferredSize);
        if (children > 5) Assert.Equal(new Vector2(100, -50), cells[5].Position);
    });
}
