/*
 * Shows the tutorial's views in a running shop and checks what the player sees and can tap. Show
 * puts up the mask and the speaker's dialog directly, without a tutorial script. The picture pages
 * are opened by an event that carries the page list and are turned with the next button; their
 * tests run once per locale, in a shop of their own.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class GuideViewTests
{
    [Fact]
    public void The_mask_blocks_everything_until_it_has_a_target_which_its_hole_and_arrow_then_follow() => Scenario.InShop(game =>
    {
        var view = Show<UIGuideMask>();
        Assert.False(game.Widget("ui_hud/btnSettings").Tappable);

        var target = game.Widget("ui_hud/btnSettings").Node;
        view.SetTarget(target);
        // The target moves after SetTarget, so the checks below pass only if the mask keeps
        // following it instead of staying where it was first set.
        target.WorldPosition = Screen.Center;
        game.Frames();
        Assert.Equal((true, false), (game.Widget("ui_hud/btnSettings").Tappable, game.Widget("ui_hud/btnEditMode").Tappable));
        Assert.Equal(Screen.Center + new Vector2(view.arrowOffsetX, view.arrowOffsetY), view.objArrow.WorldPosition);
    });

    [Fact]
    public void A_speaker_talks_on_one_side_and_a_tap_completes_the_line() => Scenario.InShop(game =>
    {
        var view = Show<UIGuideTalk>();
        // Neither SetPos nor SetDialog has run yet, so the forced text has no place and must not
        // appear.
        view.ForceSetText("too early");
        Assert.False(game.Shows("too early"));

        view.SetPos(UIGuideTalk.HEAD_POS_LEFT);
        view.SetNPC("UI/Texture/story/steward");
        view.SetDialog("A line that takes a while to type.");
        game.Frames();
        Assert.Equal(("steward", true, false), (view.imageLeft.Picture!.Name, view.textDialogLeft.IsTyping, view.objRight.Active));
        game.Tap("UIGuideTalk/btnScreen");
        Assert.False(view.textDialogLeft.IsTyping);
    });

    [Theory]
    [InlineData("en"), InlineData("zh-Hans")]
    public void The_figures_of_the_picture_pages_are_the_tables_own(string locale)
    {
        // Each edit puts a figure of its own into a table, so finding it on a page shows that the
        // page reads the table. Pages 6, 9 and 10 are to show 17, 321 and 6 × 3 = 18 in turn.
        using var shop = new Scenario { Locale = locale }
            .Edit<MarketingConfigData>("marketing", rows => rows.Single(row => row.index == 1002).price = 321)
            .Edit<MissionLevelConfigData>("mission_promotion", rows => rows[0].reward = 17)
            .Edit<TreasureConfigData>("treasure", rows => rows.Single(row => row.index == 9999).exValue = 6)
            .Edit<DonationConfigData>("donatiom", rows => rows[0].type1 = 3);
        shop.RunInShop(game =>
        {
            game.SendAndSettle(new MEvent_GuideUIOpen { cfgArr = [6, 9, 10] });
            Assert.Contains(game.Widgets, widget => widget.Text == "17");
            game.TapAndSettle("UIGuide/btnNext2");
            Assert.Contains(game.Widgets, widget => widget.Text == "321");
            game.TapAndSettle("UIGuide/btnNext2");

            // The teapot in view is worth 6 in honour, and this museum likes its style three times over.
            Assert.Contains(game.Widgets, widget => widget.Text == "+18");
        });
    }

    [Theory]
    [InlineData("en"), InlineData("zh-Hans")]
    public void The_page_number_covers_nothing_on_any_picture_page(string locale)
    {
        using var shop = new Scenario { Locale = locale };
        shop.RunInShop(game =>
        {
            int[] pages = [.. Enumerable.Range(1, 10)];
            game.SendAndSettle(new MEvent_GuideUIOpen { cfgArr = pages });
            var plate = UIProcessor.GetPanel<UIGuide>()!.textPage.Node.Parent!.WorldRect;
            // The plate's world corners are flipped into the coordinates of the widgets' rects;
            // the rect is built from corners because flipping can swap lower and upper.
            var shown = Rect.FromCorners(Driver.Flip(plate.Min), Driver.Flip(plate.Max));
            List<string> covered = [];
            foreach (var page in pages)
            {
                // The number itself lies on the plate and is left out. Findings are collected over
                // the ten pages, so a failure lists them together.
                covered.AddRange(game.Widgets.Where(widget => widget.Name.StartsWith("UIGuide/") && widget.Name != "UIGuide/textPage" && widget.Rect.Overlaps(shown))
                    .Select(widget => $"page {page}: {widget.Name} \"{widget.Text}\""));
                if (page < pages.Length) game.TapAndSettle("UIGuide/btnNext2");
            }
            Assert.True(covered.Count == 0, string.Join("\n", covered));
        });
    }

    private static T Show<T>() where T : Component
    {
        // The template must bear the name of its component type, since the path is built from it.
        var view = Content.Load<Template>("UI/guide/" + typeof(T).Name)!.Instantiate<T>();
        LayerManager.instance.uiContainer.AddPopUp(view.Node);
        return view;
    }
}
