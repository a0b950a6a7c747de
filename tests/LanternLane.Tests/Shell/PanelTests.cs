/*
 * Checks how panels are loaded, shown and closed, by events through SampleProcessor or directly
 * through a PanelSlot, and what the loading mask shows meanwhile. Loads finish over later frames,
 * so the tests act between a request and its arrival, run frames, and then look at the stage and
 * the mask. The rest covers the back key, the sharing and order of loads, and a template
 * container. Defects that a test expects must be taken from the rig, or the run fails at its end.
 */
namespace LanternLane.Tests.Shell;

public sealed class PanelTests
{
    [Fact]
    public void A_bound_panel_opens_once_translated_with_the_latest_event_and_closes_on_the_back_key() => Sandbox.RunOnce(rig =>
    {
        StartProcessor(rig);
        new MEvent_SampleOpen { number = 1 }.Dispatch();
        // The second event arrives while the first is still loading: it must not start another
        // panel, and its number replaces the earlier one.
        new MEvent_SampleOpen { number = 2 }.Dispatch();
        // MaskText is the request's own text, whereas the label shows the general loading text in
        // translation.
        Assert.Equal(("loading SAMPLE", "Loading"), (Rig.MaskText, Stage.Find<LoadingUI>()!.textContent.Text));
        rig.Frame(3);
        var panel = Assert.Single(Stage.FindAll<SamplePanel>());
        Assert.Equal((2, "Notice", null), (panel.number, panel.title.Text, Rig.MaskText));

        // With the panel already open, the event is passed to that same instance and no new one is
        // made.
        new MEvent_SampleOpen { number = 3 }.Dispatch();
        rig.Frame(3);
        Assert.Same(panel, UIProcessor.GetPanel<SamplePanel>());
        Assert.Equal(3, panel.number);

        rig.Send(HostEventKind.BackKey);
        Assert.False(panel.IsAlive || CommonUI.HasUIInPopUp());
    });

    [Fact]
    public void Closing_during_the_load_leaves_no_panel_and_no_mask() => Sandbox.RunOnce(rig =>
    {
        StartProcessor(rig);
        new MEvent_SampleOpen().Dispatch();
        new MEvent_SampleClose().Dispatch();
        var slot = new PanelSlot<SamplePanel>("UI/Sample");
        slot.Open();
        // The mask shows its oldest request, so reading "Loading" here also proves that the close
        // event has withdrawn the earlier "loading SAMPLE".
        Assert.Equal("Loading", Rig.MaskText);
        slot.Close();
        // A loader with nothing to load must not leave a mask behind either.
        new UIPanelLoaderWithMask().StartLoading();
        rig.Frame(3);
        Assert.Null(Rig.MaskText);
        Assert.Null(Stage.Find<SamplePanel>());
    });

    [Fact]
    public void A_slot_holds_one_panel_and_forgets_one_that_is_destroyed_or_missing() => Sandbox.RunOnce(rig =>
    {
        PanelSlot<SamplePanel> slot = new("UI/Sample", "UI/Common/Toast"), missing = new("UI/Nowhere");
        slot.Open();
        slot.Open();
        missing.Open();
        rig.Frame(3);
        // The missing template logs exactly one defect. Taking it here keeps Finish from failing
        // the test.
        Assert.Single(rig.TakeDefects());
        // The panel is destroyed without telling the slot, which must still report itself closed a
        // frame later.
        Assert.Single(Stage.FindAll<SamplePanel>()).Node.Destroy();
        rig.Frame();
        Assert.Equal((false, false, null), (slot.IsOpen, missing.IsOpen, Rig.MaskText));
    });

    [Fact]
    public void A_prepared_slot_shows_its_panel_at_once_only_for_the_same_assets() => Sandbox.RunOnce(rig =>
    {
        var slot = new PanelSlot<SamplePanel>("UI/Sample");
        AssetsGroupLoader.PanelLoadData toast = new("UI/Common/Toast");
        slot.Prepare(null, toast);
        // The preparation has not finished, so opening has to wait behind the mask.
        slot.Open(null, toast);
        Assert.Equal((null, "Loading"), (slot.Panel, Rig.MaskText));
        slot.Close();

        Asset? arrived = null;
        slot.Prepare(group => arrived = group.GetAsset(toast.path), toast);
        rig.Frame(3);
        // Same extra asset and a finished preparation: the panel is there without a frame in
        // between, and no mask appears.
        slot.Open(null, toast);
        Assert.Equal((true, true, null), (arrived is Template, slot.Panel is { IsAlive: true }, Rig.MaskText));
        slot.Close();

        slot.Prepare(null, toast);
        rig.Frame(3);
        // The slot was prepared with the toast but is opened without it, so the prepared panel
        // does not count and loading starts anew. One panel in the end shows that the prepared one
        // does not linger.
        slot.Open();
        Assert.Equal((null, "Loading"), (slot.Panel, Rig.MaskText));
        rig.Frame(3);
        Assert.Single(Stage.FindAll<SamplePanel>());
        Assert.Empty(rig.TakeDefects());
    });

    [Fact]
    public void The_mask_shows_the_oldest_open_request() => Sandbox.RunOnce(rig =>
    {
        var (first, second) = (CommonUI.ShowUIMask("first"), CommonUI.ShowUIMask("second"));
        Assert.Equal("first", Rig.MaskText);
        CommonUI.CloseUIMask(first);
        // Closing the same request twice must not take down the second one.
        CommonUI.CloseUIMask(first);
        Assert.Equal("second", Rig.MaskText);
        CommonUI.CloseUIMask(second);
        Assert.Null(Rig.MaskText);
    });

    [Theory]
    [InlineData(1.5, true), InlineData(2.5, false)]
    public void A_second_back_press_within_two_seconds_saves_and_offers_to_quit(double gap, bool offered) => Sandbox.RunOnce(rig =>
    {
        rig.ReadSave();
        rig.Send(HostEventKind.BackKey);
        // Send runs a frame of 0.05 seconds itself, so the presses are 1.55 or 2.55 seconds apart,
        // on either side of the limit.
        rig.Wait(gap);
        rig.Send(HostEventKind.BackKey);
        rig.Frame(3);
        Assert.Single(Stage.FindAll<Toast>());
        Assert.Equal(offered, FileManager.Instance.Exist(SaveProcessor.SAVE_PATH));
        // The dialog is absent when the second press came too late; then nothing is clicked and
        // the game must keep running.
        Stage.Find<Confirm>()?.btnEnter.Click();
        rig.Frame();
        Assert.Equal(offered, App.Current.IsQuitting);
    });

    [Fact]
    public void Loads_share_a_request_answer_last_first_and_run_three_at_a_time() => Sandbox.RunOnce(rig =>
    {
        List<string> arrived = [];
        // The number after the space only tells the two requests for bgm/a apart. The later one
        // joins the load already under way and is answered first, while UI/Sample, the fourth
        // distinct path, waits for a free place.
        foreach (var name in (string[])["bgm/a 1", "bgm/b", "bgm/c", "UI/Sample", "bgm/a 2"]) GameLoader.Instance.LoadObject(name.Split(' ')[0], (_, _) => arrived.Add(name));
        rig.Frame(2);
        Assert.Equal(["bgm/a 2", "bgm/a 1", "bgm/b", "bgm/c"], arrived);
        rig.Frame(2);
        Assert.Equal("UI/Sample", arrived[^1]);
    });

    [Fact]
    public void A_container_shows_only_the_template_last_asked_for() => Sandbox.RunOnce(rig =>
    {
        var container = new Node("container").Add<DynamicTemplateContainer>();
        container.loadWhenStart = false;
        foreach (var path in (string[])["UI/Common/Alert", "UI/Sample"])
        {
            container.loadPath = path;
            // The second load starts before the first has arrived, so the Alert that was asked for
            // first must not be added.
            container.StartLoading();
        }
        rig.Frame(3);
        Assert.Equal("Sample", Assert.Single(container.Node.Children).Name);
    });

    private static void StartProcessor(Rig rig)
    {
        new Node("processor").Add<SampleProcessor>();
        // The frame lets the processor start and bind its events before a test dispatches any.
        rig.Frame();
    }
}
