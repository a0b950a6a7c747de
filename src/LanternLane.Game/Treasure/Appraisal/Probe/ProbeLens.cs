namespace LanternLane.Game.Treasure;

/// <summary>What is drawn of the probe. It keeps the view in its lens lined up with the picture beneath.</summary>
public sealed class ProbeLens : Component
{
    private const float _FOLLOW_RATE = 35;

    /// <summary>The scan picture and the markers, behind the lens's round mask.</summary>
    public Node rectView = null!;

    private Vector2 _shownAt;

    protected override void OnUpdate()
    {
        // The probe moves in fixed steps, which do not fall evenly on frames. Trailing it a little hides the stutter.
        var probe = Node.Parent!;
        _shownAt = Vector2.Lerp(probe.Position, _shownAt, MathF.Exp(-_FOLLOW_RATE * Clock.Delta));
        Node.Position = (_shownAt - probe.Position) / probe.Scale;
        rectView.Position = -_shownAt / probe.Scale;
        rectView.Scale = Vector2.One / probe.Scale;
    }
}
