/*
 * Checks the order of component callbacks and the timing of destruction, pauses and loading. Most
 * tests attach Witness components, whose callbacks are noted in one shared record. Witness.Take
 * returns that record and empties it, so each comparison covers only what happened since the last
 * Take. Frames are advanced explicitly, which separates what happens at once from what waits for a
 * frame.
 */
namespace LanternLane.Tests.Engine;

public sealed class LifeCycleTests
{
    [Fact]
    public void Components_are_created_at_once_and_start_later_parents_first_when_first_active() => Rig.Run(driver =>
    {
        Node panel = Content.Load<Template>("panel")!.Instantiate();
        // The inactive a is created but not enabled. Nothing has started yet, since no frame has
        // run.
        Assert.Equal("panel.create panel.enable a.create b.create b.enable", Witness.Take());
        panel.Get<Witness>()!.Updating = () => Witness.Seen.Add("update");
        driver.Frames();
        // Only the panel was given an update action, hence the single entry, which comes after
        // both starts.
        Assert.Equal("panel.start b.start update", Witness.Take());
        panel.Find("a")!.Active = true;
        driver.Frames();
        Assert.Equal("a.enable a.start update", Witness.Take());
    }, ("panel.xml", """<Witness><Witness name="a" active="false" /><Witness name="b" /></Witness>"""));

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_rescued_child() => Rig.Run(driver =>
    {
        var (parent, refuge) = (new Node("parent"), new Node("refuge"));
        var (rescued, lost) = (new Node("rescued", parent), new Node("lost", parent));
        // The callback runs while the parent is being destroyed, and moving the child out at that
        // moment must still save it.
        parent.Add<Witness>().Destroying = () => rescued.SetParent(refuge);
        bool tweenCompleted = false;
        // At 0.1 seconds this would be complete well within the wait below, so a false flag shows
        // that the tween ended with its node.
        Tween.Move(lost, Vector2.One, 0.1f).OnComplete(() => tweenCompleted = true);

        parent.Destroy();
        // Destroy only marks the parent and its children. They stay alive until the frame ends.
        Assert.True(parent.IsAlive && lost.IsDoomed);
        driver.Wait(1);

        Assert.False(parent.IsAlive || lost.IsAlive || tweenCompleted);
        Assert.True(rescued is { IsAlive: true, IsActive: true, IsDoomed: false });
    });

    [Fact]
    public void Moving_under_an_inactive_parent_disables_and_moving_back_enables() => Rig.Run(driver =>
    {
        var (shelf, node) = (new Node("shelf") { Active = false }, new Node("n"));
        node.Add<Witness>().Updating = () => Witness.Seen.Add("update");
        driver.Frames();
        // Discards the entries for creation, enabling, start and the first update.
        Witness.Take();

        node.SetParent(shelf);
        driver.Frames();
        node.SetParent(null);
        driver.Frames();

        // The frame under the inactive shelf gives no update, and coming back enables the
        // component without starting it again.
        Assert.Equal("n.disable n.enable update", Witness.Take());
    });

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on() => Rig.Run(driver =>
    {
        int updates = 0;
        new Node("bad").Add<Witness>().Updating = () => throw new InvalidOperationException("cracked");
        new Node("good").Add<Witness>().Updating = () => updates++;
        driver.Frames();
        // The good node is updated in the same frame in which the other one throws.
        Assert.Equal(1, updates);
        Assert.Contains("cracked", Assert.Single(driver.TakeLog().Errors));
    });

    [Theory, InlineData(true), InlineData(false)]
    public void Time_away_is_a_pause_at_the_old_time_then_a_resume_before_any_update(bool minimised) => Rig.Run(driver =>
    {
        new Node("n").Add<Witness>().Updating = () => Witness.Seen.Add("update");
        driver.Frames();
        Witness.Take();

        if (minimised) driver.Away(7200);
        else
        {
            // The clock jumps with no word from the host, so the absence can only be noticed in
            // the next frame.
            driver.Host.UtcNow += TimeSpan.FromHours(2);
            driver.Frames();
        }

        // The number is the hour seen by the callback: two hours pass from 12 to 14, and the pause
        // still sees the old time. Game time hardly moves meanwhile, while real time gains the
        // 7200 seconds.
        Assert.Equal("n.pause@12 n.resume@14 update", Witness.Take());
        Assert.InRange(Clock.Time, 0, 0.1);
        Assert.InRange(Clock.RealTime, 7200, 7201);
    });

    [Fact]
    public void Loads_never_complete_inside_the_request_and_a_scene_spares_persistent_roots() => Rig.Run(driver =>
    {
        // Loading the scene first puts it in the cache. Even then the request below, spelled in
        // different case, must not be done at once.
        Content.Load<Template>("Scene/shop");
        var (kept, replaced) = (new Node("kept") { Persistent = true }, new Node("replaced"));
        var (cached, missing, scene) = (Content.LoadAsync("SCENE/Shop"), Content.LoadAsync("nowhere"), Stage.LoadScene("Scene/shop"));
        Assert.False(cached.IsDone || missing.IsDone || scene.IsDone);

        driver.Frames();

        Assert.IsType<Template>(cached.Asset);
        // A failed load still completes, with a null asset and one logged error, so code waiting
        // on IsDone is not left hanging.
        Assert.True(missing is { IsDone: true, Asset: null });
        Assert.Contains("nowhere", Assert.Single(driver.TakeLog().Errors));
        Assert.True(scene.IsDone && kept.IsAlive && !replaced.IsAlive);
        Assert.NotNull(Stage.Find("shop"));
    }, ("Scene/shop.xml", "<Node />"));
}
