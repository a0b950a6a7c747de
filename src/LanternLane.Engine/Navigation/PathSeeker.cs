namespace LanternLane.Engine.Navigation;

/// <summary>Asks the scene's <see cref="WalkMap"/> for paths. It answers on a later frame, and only its latest question.</summary>
public sealed class PathSeeker : Component
{
    private (Vector2 From, Vector2 To, Action<PathAnswer> Answered, long Frame)? _question;

    public void Seek(Vector2 from, Vector2 to, Action<PathAnswer> answered) => _question = (from, to, answered, Clock.Frame);

    public void Cancel() => _question = null;

    protected override void OnDisable() => Cancel();

    protected override void OnUpdate()
    {
        if (_question is not { } question || question.Frame == Clock.Frame) return;
        _question = null;
        question.Answered(WalkMap.Current?.Grid.FindPath(question.From, question.To) is { } waypoints
            ? new PathAnswer(waypoints, null)
            : new PathAnswer([], $"no path from {question.From} to {question.To}"));
    }
}

/// <param name="Waypoints">The corners of the path, from its start to its end.</param>
/// <param name="Error">Why there is no path, or null.</param>
public sealed record PathAnswer(IReadOnlyList<Vector2> Waypoints, string? Error);
