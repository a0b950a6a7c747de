/*
 * Checks movement over time: tween sequences, clips, skeleton figures and walking paths. The
 * animated tests advance the clock by set amounts and compare positions, recorded calls or
 * pictures with what those amounts should give. The path test needs no clock and questions a
 * WalkGrid directly.
 */
namespace LanternLane.Tests.Engine;

public sealed class MotionTests
{
    [Fact]
    public void A_sequence_runs_its_steps_in_turn_and_a_killed_one_never_completes() => Rig.Run(driver =>
    {
        var node = new Node("n");
        List<string> calls = [];
        new Sequence(node)
            .Append(Tween.Move(node, new Vector2(10, 0), 1))
            .Append(() => calls.Add($"at {node.Position.X}"))
            .Append(Tween.Move(node, new Vector2(10, 10), 1).WithEase(Ease.Linear))
            .OnComplete(() => calls.Add("done"));
        driver.Wait(1.5);
        // After 1.5 seconds the first move is complete and the linear second one is halfway: 0.5 *
        // 10 = 5.
        Assert.Equal(5, node.Position.Y, 0.01);
        // Killing by node stops the sequence as a whole, so "done" must not follow although the
        // time for it passes.
        Tween.KillAll(node);
        driver.Wait(1);
        Assert.Equal(["at 10"], calls);
    });

    [Fact]
    public void A_clip_moves_from_the_resting_pose_and_raises_its_last_event_once() => Rig.Run(driver =>
    {
        ClipPlayer player = Rig.Show("door").Get<ClipPlayer>()!;
        List<string> events = [];
        player.EventReached += events.Add;
        driver.Wait(2);
        Assert.Equal(["Opened"], events);
        // Keys are offsets from the resting pose: 100 + 30 = 130. The event lies exactly at the
        // end of the clip and must be neither missed nor repeated in the second left over.
        Assert.Equal(130, player.Node.Find("leaf")!.Position.X);
    },
    ("door.xml", """<ClipPlayer clips="door" autoPlay="open"><Node name="leaf" pos="100 0" /></ClipPlayer>"""),
    ("door.clips", """<Clips><Clip name="open" length="1"><Track node="leaf" property="x" keys="0:0, 1:30" /><Event time="1" name="Opened" /></Clip></Clips>"""));

    [Fact]
    public void A_figure_changes_its_speed_without_a_jump_in_its_pose() => Scenario.Bare(game =>
    {
        var figure = new Node("Walker", Rig.Canvas()) { Scale = new Vector2(200) }.Add<Figure>();
        figure.Skeleton = Content.LoadAll<Skeleton>("")[0];
        figure.Play("walk");
        game.Wait(1);
        byte[] pose = game.Shot(0.25f);
        figure.Speed = 1.3f;
        // No time has passed, so the picture must be identical. A pose worked out as total time
        // times speed would jump here from 1 to 1.3 seconds.
        Assert.Equal(pose, game.Shot(0.25f));
        game.Wait(0.1);
        Assert.NotEqual(pose, game.Shot(0.25f));
    });

    [Fact]
    public void Paths_go_round_furniture_in_few_straight_legs_and_not_to_an_island()
    {
        // The counter covers x from 4 to 6 and y from 0 to 8, leaving a way round only above it,
        // within the ten units of floor.
        Rect counter = new(4, 0, 2, 8);
        var grid = new WalkGrid([new Rect(0, 0, 10, 10), new Rect(20, 0, 2, 2)], [counter], 0.4f);

        List<Vector2> path = grid.FindPath(new Vector2(1, 1), new Vector2(9, 1))!;

        Assert.InRange(path.Count, 4, 6);
        Assert.Equal(new Vector2(9, 1), path[^1]);
        // Each leg is sampled at 50 points, because two corners outside the counter could still be
        // joined by a line through it.
        Assert.DoesNotContain(path.Zip(path.Skip(1)).SelectMany(leg => Enumerable.Range(0, 50).Select(i => Vector2.Lerp(leg.First, leg.Second, i / 50f))), counter.Contains);
        Assert.Null(grid.FindPath(new Vector2(1, 1), new Vector2(21, 1)));
    }
}
