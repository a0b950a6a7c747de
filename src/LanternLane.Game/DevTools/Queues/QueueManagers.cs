namespace LanternLane.Game.DevTools;

/// <summary>Runs read tasks for about two milliseconds a frame.</summary>
public sealed class FileReadManager : FrameQueue<FileReadManager, FileReadTask>
{
    protected override void OnUpdate() => StepWithinTimeLimit();

    protected override bool Step(FileReadTask job)
    {
        job.Read();
        if (!job.IsCompleted()) return false;
        Log.Guard(job.Finish);
        return true;
    }
}

/// <summary>Runs save quests for about two milliseconds a frame.</summary>
public sealed class FileSaveManager : QuestQueue<FileSaveManager>
{
    protected override void OnUpdate() => StepWithinTimeLimit();
}

/// <summary>Runs one step of one quest a frame.</summary>
public sealed class CoreTimeManager : QuestQueue<CoreTimeManager>
{
    /// <summary>Quests that get a step in every frame, ahead of the queue.</summary>
    private readonly List<CoreTimeQuest> _loopList = [];

    protected override void OnUpdate()
    {
        foreach (var quest in _loopList) quest.Update();
        StepFirst();
    }
}
