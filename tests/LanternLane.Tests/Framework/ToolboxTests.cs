/*
 * Checks the general helpers that the game builds on: object creation, singletons, caching,
 * timing, node search, geometry, saving and random numbers. The tests are independent of one
 * another, and those that need the running framework get it from a sandbox. Time is moved either
 * by the rig's frames or by setting the shared clock by hand, with the two small classes at the
 * end counting the steps they receive.
 */
using System.Text;

namespace LanternLane.Tests.Framework;

public sealed class ToolboxTests
{
    [Fact]
    public void The_factory_finds_the_constructor_for_its_arguments()
    {
        Assert.IsType<StringBuilder>(InstanceFactory.CreateInstance(typeof(StringBuilder)));
        Assert.Equal(new Vector2(2), InstanceFactory.CreateInstance(typeof(Vector2), 2f));
        // A collection is spread over the constructor's parameters, so this picks the constructor
        // with two numbers, where the single 2f above picks the one that fills both parts.
        Assert.Equal(new Vector2(1, 2), InstanceFactory.CreateInstance(typeof(Vector2), [1f, 2f]));
        Assert.Equal(new Version(1, 2, 3), InstanceFactory.CreateInstance(typeof(Version), 1, 2, 3));
        Assert.Equal(new Version(1, 2, 3, 4), InstanceFactory.CreateInstance(typeof(Version), [1, 2, 3, 4]));
        // Uri has no constructor without parameters, and the factory must throw, not return null.
        Assert.Throws<ArgumentException>(() => InstanceFactory.CreateInstance(typeof(Uri)));
    }

    [Fact]
    public void A_plain_singleton_outlives_a_second_manager_and_is_made_anew_once_destroyed() => Sandbox.RunOnce(rig =>
    {
        var first = Singleton<StringBuilder>.Instance;
        var second = new Node("second").Add<SingletonManager>();
        rig.Frame();
        // The newcomer gives way within a frame, and the instances stay with the manager that was
        // there first.
        Assert.False(second.IsAlive);
        Assert.Same(first, SingletonManager.Instance!.GetInstance<StringBuilder>());
        Singleton<StringBuilder>.Destory();
        Assert.NotSame(first, Singleton<StringBuilder>.Instance);
    });

    [Fact]
    public void The_cache_drops_the_path_used_longest_ago() => Sandbox.RunOnce(_ =>
    {
        var cache = ResourceCache.Instance;
        var text = new TextAsset("text", "");
        cache.Add("bgm/a", text);
        cache.Add("bgm/b", text);
        // Loading counts as use, so bgm/b is now the path used longest ago although it was added
        // later.
        cache.Load("bgm/a");
        for (var i = 0; i < 49; i++) cache.Add($"other/{i}", null);
        Assert.Same(text, cache.Load("bgm/a"));
        // Both paths were stored as text, so getting a Sound shows that bgm/b had been dropped and
        // was loaded again from the content.
        Assert.IsType<Sound>(cache.Load("bgm/b"));
    });

    [Theory]
    [InlineData(0.5, 5), InlineData(20, 1), InlineData(0, 0)]
    public void A_long_frame_is_made_up_for_unless_it_is_too_long(double gap, int steps) => Sandbox.RunOnce(rig =>
    {
        var fired = 0;
        var chores = new Chores();
        new TimeFillabeleCounter(100, true, () => fired++).Repeat(-1, enableFillFrame: true);
        chores.Start();
        // The extra 0.05 keeps the elapsed time away from a multiple of the interval, where
        // rounding could change the count.
        TimeUtil.shareTimeSincePlay += (float)gap + 0.05f;
        EnterFrame.instance.Update();
        Assert.Equal((steps, steps), (fired, chores.Done));
    });

    [Fact]
    public void A_world_that_stands_still_steps_only_what_keeps_playing() => Sandbox.RunOnce(rig =>
    {
        Ticker stops = new(keepsPlaying: false), goesOn = new(keepsPlaying: true);
        List<bool> changes = [];
        var world = WorldTimeManager.Instance;
        world.onTimeStatusChange = changes.Add;
        foreach (var ticker in (Ticker[])[stops, goesOn, goesOn]) world.Add(ticker);
        foreach (var playing in (bool[])[false, true, true])
        {
            world.isPlaying = playing;
            rig.Frame();
        }
        // The ticker added twice still steps once a frame: 3 in three frames, not 6. The other one
        // misses the frame in which the world stands still.
        Assert.Equal((2, 3), (stops.Steps, goesOn.Steps));
        // Only a real change is reported, so neither the first false nor the repeated true
        // appears.
        Assert.Equal([true], changes);
    });

    [Fact]
    public void A_search_by_name_prefers_a_direct_child_and_then_the_earlier_branch() => Sandbox.RunOnce(_ =>
    {
        Node root = new("root"), deep = new("x"), shallow = new("x");
        ZarnLibUITools.MoveChildIn(deep, "a/inner", root);
        ZarnLibUITools.MoveChildIn(shallow, "b", root);
        // The search goes down one branch before the next: root/a/inner/x is found although
        // root/b/x lies less deep.
        Assert.Same(deep, DisplayUtils.GetChildByName(root, "x"));
        Assert.Same(deep, SceneObjectUtil.Find(root, "a", "inner/x"));

        var direct = ZarnLibUITools.CreateChild("x", root);
        Assert.Same(direct, DisplayUtils.GetChildByName(root, "x"));
        Assert.False(DisplayUtils.AddClickEvent(root, "x", () => { }));
    });

    [Fact]
    public void A_clamped_rectangle_stays_inside_its_parent() => Sandbox.RunOnce(_ =>
    {
        var child = new Node("child", new Node("parent") { Size = new Vector2(200) }) { Size = new Vector2(50), Position = new Vector2(500, -20) };
        ZarnLibUITools.ClampInParent(child);
        // Positions are measured from the centre, so x may reach 200 / 2 - 50 / 2 = 75. The y of
        // -20 is already within bounds and stays.
        Assert.Equal(new Vector2(75, -20), child.LocalPosition);
    });

    [Fact]
    public void A_curve_runs_from_end_to_end_and_half_way_to_its_control_point() =>
        Assert.Equal([new(0, 0), new(1, 2), new(2, 0)], DisplayUtils.GetBezierList(new(0, 0), new(1, 4), new(2, 0), 3));

    [Theory]
    [InlineData(null, false), InlineData("False", false), InlineData("0", true), InlineData(0, false), InlineData(0.5, true)]
    public void A_loose_value_is_true_unless_empty_false_or_zero(object? value, bool truth) => Assert.Equal(truth, BoolUtil.IsTure(value));

    [Fact]
    public void Files_written_into_a_new_folder_are_read_back() => Sandbox.RunOnce(_ =>
    {
        CSVSaveHelper.SaveKeyValue(new() { ["name"] = "灯,巷", ["rate"] = 0.5 }, "notes/shop.csv");
        // The comma inside the name must not split the field, and the number comes back as text
        // because the file keeps no types.
        Assert.Equal(new() { ["name"] = "灯,巷", ["rate"] = "0.5" }, CSVSaveHelper.GetKeyValue("notes/shop.csv"));

        FileManager.Instance.SaveObject("objects/player", new PlayerSaveData { honor = 7 });
        Assert.Equal(7, FileManager.Instance.GetSaveObject<PlayerSaveData>("objects/player")!.honor);
        // A file that holds something other than a saved object gives null, not an exception.
        Assert.Null(FileManager.Instance.GetSaveObject<PlayerSaveData>("notes/shop.csv"));
    });

    [Fact]
    public void A_seed_pool_steps_by_its_fixed_rule() => Sandbox.RunOnce(_ =>
    {
        RandomUtils.SetSeed(0, RandomConst.CREATE_ROLE);
        RandomUtils.RandomSeed(RandomConst.CREATE_ROLE);
        // With a negative bound the result lies between the bound and 0, the bound itself left
        // out.
        Assert.InRange(RandomUtils.RandomUint(-5, RandomConst.CREATE_ROLE), -4, 0);
        // Starting from 0, two draws have moved the seed to 162, and both are counted.
        Assert.Equal((162, 2), (RandomUtils.GetSeed(RandomConst.CREATE_ROLE), RandomUtils.counter));
    });

    private sealed class Chores : BaseEnterFrameManager
    {
        public Chores() => _interval = 100;

        public int Done { get; private set; }

        protected override void oneFrameWork() => Done++;

        /// <summary>
        /// The work left must stay above zero for the manager to go on; at most 5 of the 1000 are
        /// used up here.
        /// </summary>
        protected override int getTaskLength() => 1000 - Done;
    }

    private sealed class Ticker(bool keepsPlaying) : ITimeFrame
    {
        public int Steps { get; private set; }

        public void Update() => Steps++;

        public bool keepPlaying() => keepsPlaying;
    }
}
