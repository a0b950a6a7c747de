/*
 * Tests the overlays that CommonUI puts over the game: loading mask, curtain, questions, alerts
 * and toasts, and the plain quit by the back key. The tests check three things above all: when an
 * overlay blocks the shop, in which order its callbacks run, and who gets the back key. Most run
 * in the open shop; the simpler ones need just the sandbox.
 */
namespace LanternLane.Tests.Shell;

public sealed class DialogTests
{
    [Theory]
    [InlineData("en", "Loading…"), InlineData("zh-Hans", "界面加载中")]
    public void The_mask_blocks_at_once_and_speaks_the_players_language_after_a_second(string locale, string line)
    {
        using var scenario = new Scenario { Locale = locale };
        scenario.RunInShop(game =>
        {
            // Neither request text is shown as it stands; both lead to the same line in the
            // player's language.
            foreach (var request in (string[])["loading ORDER", "loading..."])
            {
                var id = CommonUI.ShowUIMask(request);
                // Checked before any frame has passed, so the block can't wait for the mask to
                // become visible.
                Assert.False(game.Widget("ui_hud/btnBank").Tappable);
                game.Frames();
                Assert.Equal(0, Stage.Find<LoadingUI>()!.objFirst.Parent!.Alpha);
                // At 0.9 seconds the line is still missing, and at 1.1 it is there.
                game.Wait(0.9);
                Assert.False(game.Shows(line));
                game.Wait(0.2);
                Assert.Equal(line, game.Text("LoadingUI/textContent"));
                CommonUI.CloseUIMask(id);
            }
        });
    }

    /// <summary>
    /// Three curtains are asked for: one, another while it loads, and a third while it is up. Only
    /// the first callback runs and only one panel exists. The closing callback waits until the
    /// curtain is really gone, so half a second after the call it has not run.
    /// </summary>
    [Fact]
    public void A_curtain_is_drawn_once_and_stays_until_it_is_closed() => Scenario.InShop(game =>
    {
        List<string> calls = [];
        foreach (var name in (string[])["first", "while loading", "while shown"])
        {
            CommonUI.ShowLoadingScene("", () => calls.Add(name));
            if (name != "first") game.Wait(5);
        }
        Assert.Single(game.Panels, "LoadingMaskUI");
        Assert.False(game.Widget("ui_hud/btnBank").Tappable);

        CommonUI.CloseLoading(() => calls.Add("closed"));
        game.Wait(0.5);
        Assert.Equal(["first"], calls);
        game.WaitUntil(() => !game.IsOpen("LoadingMaskUI"));
        Assert.Equal(["first", "closed"], calls);
    });

    /// <summary>
    /// Closing overtakes the loading: the curtain's own callback is dropped, but the closing one
    /// still runs.
    /// </summary>
    [Fact]
    public void A_curtain_closed_before_it_arrives_goes_as_soon_as_it_comes() => Scenario.InShop(game =>
    {
        List<string> calls = [];
        CommonUI.ShowLoadingScene("", () => calls.Add("drawn"));
        CommonUI.CloseLoading(() => calls.Add("closed"));
        game.Wait(2);
        Assert.Equal(["closed"], calls);
        Assert.False(game.IsOpen("LoadingMaskUI"));
    });

    /// <summary>
    /// Look notes whether a popup is still open when the action runs: the payment question has
    /// already gone, while the offer, left by the back key, is still up. At the end no popup and no
    /// back-key listener may remain.
    /// </summary>
    [Fact]
    public void A_question_is_gone_when_its_action_runs_and_an_offer_only_afterwards() => Scenario.InShop(game =>
    {
        List<bool> stillUp = [];
        void Look() => stillUp.Add(CommonUI.HasUIInPopUp());

        PaymentUI.PayMoney("", 1, Look);
        game.TapWhenReady("Confirm/btnEnter");
        CommonUI.ShowComfirmADRewardByPath(CurrencyType.Honor, 1500, "", "", null, Look, null, null, "UI/Common/UICommonADReward");
        game.WaitUntil(() => game.Shows("1.5K"));
        game.Back();
        Assert.Equal([false, true], stillUp);
        Assert.Equal((false, 0), (CommonUI.HasUIInPopUp(), DeviceBackListener.Instance.count));
    });

    /// <summary>
    /// The alert takes the taps but not the back key, so one press leaves it open and brings up the
    /// warning.
    /// </summary>
    [Fact]
    public void An_alert_covers_the_shop_and_lets_the_back_key_pass_to_the_quit_warning() => Scenario.InShop(game =>
    {
        CommonUI.ShowAlert("", "你钱不够");
        game.WaitFor("Alert");
        Assert.False(game.Widget("ui_hud/btnBank").Tappable);

        game.Back();
        game.Wait(0.2);
        Assert.True(game.IsOpen("Alert") && game.Shows("再点一次退出游戏"));
    });

    /// <summary>
    /// At 1.2 seconds the background still has its full alpha of 180, at 1.8 the text is about half
    /// faded, and at 2.4 the toast is destroyed.
    /// </summary>
    [Fact]
    public void A_toast_stays_then_fades_and_goes() => Sandbox.RunOnce(rig =>
    {
        CommonUI.ShowToast("提示");
        rig.Wait(1.2);
        var toast = Stage.Find<Toast>()!;
        Assert.Equal(("提示", 180), (toast.textContent.Text, MathF.Round(toast.imageBg.Color.A * 255)));
        rig.Wait(0.6);
        Assert.InRange(toast.textContent.Color.A * 255, 115, 140);
        rig.Wait(0.6);
        Assert.False(toast.IsAlive);
    });

    /// <summary>
    /// A veil added later goes beneath the toast. Once the toast is taken out, though not
    /// destroyed, the layer must forget it, and the next card is simply put on top.
    /// </summary>
    [Fact]
    public void A_toast_stays_over_a_veil_or_card_that_joins_the_top_layer_after_it() => Scenario.InShop(game =>
    {
        CommonUI.ShowToast("提示");
        game.Wait(0.2);
        var toast = Stage.Find<Toast>()!.Node;
        Node veil = new("Veil");
        LayerManager.instance.uiContainer.AddLoading(veil);
        Assert.Equal([veil, toast], toast.Parent!.Children.TakeLast(2));

        LayerManager.instance.uiContainer.RemoveLoading(toast, needDestroy: false);
        LayerManager.instance.uiContainer.AddLoading(new Node("Card"));
        Assert.Equal("Card", veil.Parent!.Children[^1].Name);
    });

    /// <summary>
    /// The second press comes after 2.5 seconds, too late to confirm the first, so it counts as a
    /// new first press. The third follows at once and quits.
    /// </summary>
    [Fact]
    public void The_plain_quit_needs_two_presses_within_two_seconds() => Sandbox.RunOnce(rig =>
    {
        new Node("quit").Add<GameQuit>();
        rig.Send(HostEventKind.BackKey);
        rig.Wait(2.5);
        rig.Send(HostEventKind.BackKey);
        Assert.False(App.Current.IsQuitting);
        rig.Send(HostEventKind.BackKey);
        Assert.True(App.Current.IsQuitting);
    });
}
