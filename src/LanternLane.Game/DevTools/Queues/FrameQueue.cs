namespace LanternLane.Game.DevTools;

/// <summary>A queue of jobs of which only the first is worked on, a step at a time, until it is complete.</summary>
public abstract class FrameQueue<TSelf, TJob> : ComponentSingleton<TSelf> where TSelf : FrameQueue<TSelf, TJob>, new() where TJob : class
{
    private const int _TIME_LIMIT_PER_FRAME = 2;

    private readonly List<TJob> _list = [];

    public void Add(TJob? job)
    {
        if (job != null && !_list.Contains(job)) _list.Add(job);
    }

    public void Remove(TJob job) => _list.Remove(job);

    protected void removeFromList(List<TJob> jobs) => jobs.ForEach(Remove);

    /// <returns>Whether the job is complete.</returns>
    protected abstract bool Step(TJob job);

    protected void StepFirst()
    {
        if (_list is [var job, ..] && Step(job)) Remove(job);
    }

    protected void StepWithinTimeLimit()
    {
        var sw = BudgetWatch.StartNew();
        while (_list.Count > 0 && sw.ElapsedMilliseconds < _TIME_LIMIT_PER_FRAME) StepFirst();
    }
}

public abstract class QuestQueue<TSelf> : FrameQueue<TSelf, CoreTimeQuest> where TSelf : QuestQueue<TSelf>, new()
{
    protected override bool Step(CoreTimeQuest job)
    {
        job.Update();
        return job.IsCompleted();
    }
}
