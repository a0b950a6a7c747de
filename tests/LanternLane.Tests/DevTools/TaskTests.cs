/*
 * Checks the task runners: the per-frame one, the bundle, the worker thread, the file queues and
 * the time queue. Job, SlowRead and Steps are small tasks that note what is done to them, mostly
 * in a shared list or string, so that order can be compared as text. Time budgets are made exact
 * by letting the work itself advance the host clock, so the speed of the machine does not matter.
 */
namespace LanternLane.Tests.DevTools;

public class TaskTests
{
    [Fact]
    public void The_frame_runner_keeps_its_budget_and_order() => Scenario.Play(game =>
    {
        List<string> told = [];
        void Millisecond() => game.Host.Advance(0.001);
        Job first = new("a", 10, told, Millisecond), cancelled = new("x", 1, told), second = new("b", 1, told, Millisecond);
        // The first job is added twice but must run once, since a second run would repeat its
        // lines in the list.
        foreach (var job in new[] { first, first, cancelled, second }) MazeTaskManager.Instance.Add(job);
        MazeTaskManager.Instance.CancelTask(task => task == cancelled);

        game.Frames();
        // At one millisecond a piece, eight pieces use up the frame. The last two pieces and the
        // second job are left for later frames.
        Assert.Equal((8, 0), (first.Pieces, second.Pieces));
        game.Frames(3);
        Assert.Equal(["end a", "done a", "end b", "done b"], told);
    });

    [Fact]
    public void A_bundle_runs_its_tasks_in_turn_and_reports_them_with_its_own_data()
    {
        List<string> told = [];
        var bundle = new GeneractTaskBundle { shareData = new() { seed = 7 } };
        bundle.AddTask(new Job("a", 2, told));
        bundle.AddTask(new Job("b", 1, told));
        // The bar marks the end of each Update call, so the expected text shows what happened in
        // which call.
        for (; !bundle.isCompleted; told.Add("|")) bundle.Update();
        // The call that ends one task also starts the next. The 7 is the seed of the bundle's
        // shareData, handed to each completion callback.
        Assert.Equal("start a | | end a done a7 start b | end b done b7 |", string.Join(' ', told));
    }

    [Fact]
    public void The_worker_ends_when_idle_starts_again_and_does_not_outlive_the_game() => Scenario.Play(game =>
    {
        List<string> told = [];
        var main = Thread.CurrentThread;
        Thread? worker = null;
        for (var round = 0; round < 2; round++)
        {
            told.Clear();
            foreach (var name in new[] { "a", "b" })
            {
                // Update runs on the worker and records its thread there, while the completion
                // callback added below must arrive on the main thread.
                var job = new Job(name, 3, told, () => worker = Thread.CurrentThread);
                job.OnCompleted += _ => Assert.Same(main, Thread.CurrentThread);
                MazeThreadTaskManager.Instance.Add(job);
            }
            game.WaitForThread(() => told.Count >= 4);
            Assert.Equal(["end a", "done a", "end b", "done b"], told);
            // Join succeeds only if the thread has ended by itself. The second round then shows
            // that a later Add starts a worker again.
            Assert.True(worker != main && worker!.Join(TimeSpan.FromMinutes(1)));
        }

        // This job can't finish in practice, so only quitting the game can end its thread. Waiting
        // for the first piece makes sure the worker is really inside it.
        var endless = new Job("c", long.MaxValue, told, () => worker = Thread.CurrentThread);
        MazeThreadTaskManager.Instance.Add(endless);
        game.WaitForThread(() => endless.Pieces > 0);
        game.Quit();
        Assert.True(worker!.Join(TimeSpan.FromMinutes(1)));
    });

    [Fact]
    public void A_failure_of_the_worker_is_reported_once() => Scenario.Play(game =>
    {
        List<string> errors = [];
        MazeThreadTaskManager.Instance.AddErrorCallback(errors.Add);
        MazeThreadTaskManager.Instance.Add(new Job("a", 1, [], () => throw new InvalidOperationException("no way out")));
        game.WaitForThread(() => errors.Count > 0);
        // Further frames give a repeated report the chance to appear before the errors are
        // counted.
        game.Frames(3);
        Assert.Contains("no way out", Assert.Single(errors));
    });

    [Fact]
    public void The_file_queues_write_and_read_real_files_within_their_time() => Scenario.Bare(game =>
    {
        var (files, saves) = (FileManager.Instance, FileSaveManager.Instance);
        // Completion costs two milliseconds, which fills the frame's allowance and holds the other
        // saves back until the next frame.
        var slow = new FileSaveQuest("notes/text.txt", "灯巷古玩") { onCompleted = _ => game.Host.Advance(0.002) };
        saves.Add(slow);
        // Had the duplicate been queued, it would fill the second frame too, and object.json would
        // not be there when it is read.
        saves.Add(slow);
        saves.Add(null);
        saves.Add(new FileSaveQuest("bytes.bin", [1, 2, 3]));
        saves.Add(new FileSaveObjectQuest("object.json", new BaseShareData { seed = 9 }));
        game.Frames();
        Assert.Equal(("灯巷古玩", false), (files.GetFileString(slow.path), files.Exist("bytes.bin")));
        game.Frames();
        Assert.Equal(9, files.GetSaveObject<BaseShareData>("object.json")!.seed);

        using var stream = files.GetFile("bytes.bin");
        var finished = 0;
        var read = new SlowRead(stream, game) { onCompleted = _ => finished++ };
        FileReadManager.Instance.Add(read);
        game.Frames();
        // Each read costs one millisecond, so two bytes fit in a frame and the third has to wait.
        Assert.Equal([1, 2], read.Bytes);
        game.Frames(2);
        Assert.Equal([1, 2, 3], read.Bytes);
        Assert.Equal(1, finished);
    });

    [Fact]
    public void The_time_queue_runs_one_step_of_one_quest_a_frame() => Scenario.Bare(game =>
    {
        var told = "";
        CoreTimeManager.Instance.Add(new Steps(() => told += "a", () => told += "b"));
        CoreTimeManager.Instance.Add(new Steps(() => told += "c"));
        for (var frame = 0; frame < 5; frame++, told += "|") game.Frames();
        // A finished quest takes one more frame to leave the queue: steps a and b, an empty frame,
        // then c and another empty one.
        Assert.Equal("a|b||c||", told);
    });

    private sealed class Job : TaskBase
    {
        private readonly Action<string> _tell;
        private readonly Action? _work;
        private readonly long _needed;

        public Job(string name, long pieces, List<string> told, Action? work = null)
        {
            (_needed, _work, _tell) = (pieces, work, what => told.Add($"{what} {name}"));
            // Outside a bundle the lists expect no seed, so the line is then just "done" and the
            // name.
            OnCompleted = data => told.Add($"done {name}{data?.seed}");
        }

        public long Pieces { get; private set; }

        public override void Start() => _tell("start");

        public override void End() => _tell("end");

        public override void Update()
        {
            // The work comes before the count, so a piece that throws is not counted.
            _work?.Invoke();
            isCompleted = ++Pieces >= _needed;
        }
    }

    private sealed class SlowRead(Stream stream, Driver game) : FileReadTask
    {
        public List<int> Bytes { get; } = [];

        /// <summary>
        /// Completion depends on the stream position, so Read is not called for a byte past the
        /// end, which would be recorded as -1.
        /// </summary>
        public override bool IsCompleted() => stream.Position == stream.Length;

        public override void Read()
        {
            Bytes.Add(stream.ReadByte());
            game.Host.Advance(0.001);
        }
    }

    private sealed class Steps : CoreTimeEventsQuest
    {
        public Steps(params Action[] steps) => _stepList.AddRange(steps);
    }
}
