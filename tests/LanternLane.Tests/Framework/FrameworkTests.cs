/*
 * Checks the shared services of the framework inside a sandboxed run: module events, singletons,
 * the object pool, timers, wall-clock tasks, touch input and weighted random picks. Tests set up a
 * service, let frames or time pass through the rig, and then compare what the callbacks recorded.
 * Where a callback throws on purpose, the test takes the reported defects from the rig and counts
 * them.
 */
namespace LanternLane.Tests.Framework;

public sealed class FrameworkTests
{
    [Fact]
    public void A_barrier_completes_once_after_the_handlers_of_its_last_event() => Sandbox.RunOnce(rig =>
    {
        List<string> heard = [];
        foreach (var type in (Type[])[typeof(MEvent_GameSave), typeof(MEvent_HUDRefresh)]) ModuleEventManager.instance.addEvent(type, evt => heard.Add($"{evt}"));
        var barrier = new WaitingModuleEvent();
        barrier.AddWaitingEvent<MEvent_SaveInit>();
        barrier.AddWaitingEvent<MEvent_GameSave>();
        barrier.StartWaiting(new MEvent_HUDRefresh(), "barrier");

        // The repeated MEvent_SaveInit must not stand in for the missing MEvent_GameSave. The
        // first MEvent_GameSave reaches its own handler, then completes the barrier, which sends
        // MEvent_HUDRefresh. The second one is heard alone, as the barrier is already spent.
        foreach (var evt in (ModuleEvent[])[new MEvent_SaveInit(), new MEvent_SaveInit(), new MEvent_GameSave(), new MEvent_GameSave()]) evt.Dispatch();

        Assert.Equal(["MEvent_GameSave", "MEvent_HUDRefresh", "MEvent_GameSave"], heard);
    });

    [Fact]
    public void A_singleton_in_the_scene_is_adopted_and_replaced_once_destroyed() => Sandbox.RunOnce(rig =>
    {
        var first = new Node("first").Add<GlobalData>();
        var second = new Node("second").Add<GlobalData>();
        Assert.Same(first, GlobalData.Instance);
        first.Node.Destroy();
        // The destroyed node needs a frame to go before Instance is asked again and looks for
        // another one in the scene.
        rig.Frame();
        Assert.Same(second, GlobalData.Instance);
    });

    [Fact]
    public void The_pool_keeps_one_more_than_its_limit_hidden_and_in_order() => Sandbox.RunOnce(rig =>
    {
        Node[] nodes = [new("a"), new("b"), new("c")];
        // A limit of 1 leaves two nodes in the pool: a and b live on but inactive, while c is
        // destroyed. Get hands them out oldest first and then returns null.
        ObjectPool.Instance.SetLimit("key", 1);
        foreach (var node in nodes) ObjectPool.Instance.Push("key", node);
        rig.Frame();

        Assert.Equal([(true, false), (true, false), (false, false)], nodes.Select(node => (node.IsAlive, node.IsActive)));
        Assert.Equal([nodes[0], nodes[1], null], nodes.Select(_ => ObjectPool.Instance.Get("key")));
    });

    /// <summary>
    /// A count of -1 sets no end, so that timer fires five times during Frame(5), while the others
    /// stop at their count.
    /// </summary>
    [Theory]
    [InlineData(1, 1), InlineData(2, 2), InlineData(-1, 5)]
    public void A_timer_fires_as_often_as_asked_and_at_most_once_a_frame(int times, int firings) => Sandbox.RunOnce(rig =>
    {
        var fired = 0;
        new TimeCounter(1, true, () => fired++).Repeat(times);
        rig.Frame(5);
        Assert.Equal(firings, fired);
    });

    [Fact]
    public void A_timer_or_a_completion_that_throws_runs_once() => Sandbox.RunOnce(rig =>
    {
        new TimeCounter(1, false, () => throw new InvalidOperationException("timer")).Start();
        var queue = new Node("queue").Add<FrameExecuteBehaviour>();
        queue.AddCaller(() => { });
        queue.onCompleted = () => throw new InvalidOperationException("completion");
        queue.StartDo();
        // Leaves room for further firings: a timer or completion that was kept after throwing
        // would add more than the two expected defects.
        rig.Frame(5);
        Assert.Collection(rig.TakeDefects(), line => Assert.Contains("timer", line), line => Assert.Contains("completion", line));
    });

    [Fact]
    public void A_wall_clock_task_that_throws_does_not_cost_the_others_their_end() => Sandbox.RunOnce(rig =>
    {
        List<string> ended = [];
        var now = TimeUtil.share2019TimeSec;
        // The failing task is added first and is due at the same moment as the next, so an
        // exception that broke off the round would keep "due" from being recorded.
        RealTimeTaskManager.Instance.Add(new Errand(() => throw new InvalidOperationException()) { endTime = now });
        RealTimeTaskManager.Instance.Add(new Errand(() => ended.Add("due")) { endTime = now });
        RealTimeTaskManager.Instance.Add(new Errand(() => ended.Add("later")) { endTime = now + 60 });
        rig.Wait(2);
        Assert.Single(rig.TakeDefects());
        Assert.Equal(["due"], ended);
    });

    /// <summary>
    /// Moving 35 still counts as a tap. Straying 40 and coming back does not, so the farthest point
    /// decides, not the last. The last two rows move only 10, so it is the button that rules them
    /// out, whether the finger comes down or goes up there.
    /// </summary>
    [Theory]
    [InlineData(100, 135, 135, 1), InlineData(100, 140, 100, 0), InlineData(340, 330, 330, 0), InlineData(330, 340, 340, 0)]
    public void A_tap_stays_near_its_start_and_off_the_UI(float down, float moved, float up, int taps) => Sandbox.RunOnce(rig =>
    {
        new Node("button", LayerManager.instance.uiContainer.GetMenuLayer()) { Size = new Vector2(50) }.Add<Button>();
        var monitor = new SimpleInputMonitor();
        var heard = 0;
        monitor.OnTouch += _ => heard++;
        monitor.Start();
        foreach (var (kind, x) in new[] { (HostEventKind.FingerDown, down), (HostEventKind.FingerMove, moved), (HostEventKind.FingerUp, up) })
        {
            rig.Send(kind, new Vector2(x, Screen.Center.Y));
            // Runs after each event, so the monitor sees the down, the move and the up one by one.
            monitor.Update();
        }
        Assert.Equal(taps, heard);
    });

    [Fact]
    public void Weighted_picks_follow_the_weights_and_the_seed() => Sandbox.RunOnce(rig =>
    {
        // Sets the seed anew on each call, so two draws must agree. Item 7 has weight 0 and never
        // comes up. The weight of 50 has no item and is left out: 9 is expected in 3 of 4 picks,
        // about 750 of 1,000.
        static int?[] Draw()
        {
            RandomUtils.SetSeed(7, 0);
            return [.. Enumerable.Range(0, 1000).Select(_ => RandomUtils.GetRandomItemInArray([7, 8, 9], [0, 1, 3, 50]))];
        }
        Assert.Equal(Draw(), Draw());
        Assert.DoesNotContain(7, Draw());
        Assert.InRange(Draw().Count(item => item == 9), 700, 800);
        // Too few weights for the items give null instead of a pick.
        Assert.Null(RandomUtils.GetRandomItemInArray([7, 8], [1]));
    });

    private sealed class Errand(Action onEnd) : BaseRealTimeTask
    {
        public override void EndNotify() => onEnd();
    }
}
