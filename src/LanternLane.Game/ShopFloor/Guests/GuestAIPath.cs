namespace LanternLane.Game.ShopFloor;

/// <summary>Walks a guest along the path finder's waypoints and turns it the way it goes.</summary>
public sealed class GuestAIPath : Component
{
    /// <summary>A destination as near as this is not worth a step.</summary>
    private const float _minDistance = 0.5f;
    private const float SAME_PLACE = 1e-5f;
    private const float TURN_BACK = 0.05f;

    public PathSeeker seeker = null!;
    public Action? OnReachPath;
    public Action<string>? OnPathError;
    /// <summary>The node that is moved and turned; this component's own when unset.</summary>
    public Node? tfControl;
    public GuestModel model = null!;

    private readonly Action<PathAnswer> _onAnswer;
    private IReadOnlyList<Vector2>? _curPath;
    private int _currentPathIndex = -1;
    private float _speed;

    public GuestAIPath() => _onAnswer = OnAnswer;

    /// <summary>The horizontal scale after turning. Turning back to the right takes a clear direction, so upright walks do not flicker.</summary>
    public static float Facing(float scale, float direction) => (scale < 0 ? direction > TURN_BACK : direction >= 0) ? 1 : -1;

    /// <summary>Ends in <see cref="OnReachPath"/>, inside this call when the guest is there already, or in <see cref="OnPathError"/>.</summary>
    public void Goto(Vector2 posTarget)
    {
        Stop();
        if (Vector2.Distance(GetControlTransform().WorldPosition, posTarget) < SAME_PLACE) OnReachPath?.Invoke();
        else seeker.Seek(Node.WorldPosition, posTarget, _onAnswer);
    }

    public void Stop()
    {
        ResetPath();
        Tween.KillAll(GetControlTransform());
    }

    /// <summary>Forgets the path, also one that has been asked for and not yet found.</summary>
    public void ResetPath()
    {
        seeker.Cancel();
        (_curPath, _currentPathIndex) = (null, -1);
    }

    public void StopAndJumpTo(Vector2 pos)
    {
        Stop();
        GetControlTransform().WorldPosition = pos;
    }

    public void FaceTo(Vector2 dir)
    {
        var body = GetControlTransform();
        body.Scale = new Vector2(Facing(body.Scale.X, dir.X), 1);
    }

    public void FaceByTar(Vector2 tarPos)
    {
        var offset = tarPos - GetControlTransform().WorldPosition;
        FaceTo(offset == Vector2.Zero ? offset : Vector2.Normalize(offset));
    }

    public Node GetControlTransform() => tfControl ?? Node;

    protected override void OnUpdate()
    {
        if (_curPath == null) return;
        var body = GetControlTransform();
        var waypoint = _curPath[_currentPathIndex];
        var (distance, stride) = (Vector2.Distance(body.WorldPosition, waypoint), _speed * Clock.Delta);
        body.WorldPosition = stride < distance ? Vector2.Lerp(body.WorldPosition, waypoint, stride / distance) : waypoint;
        if (stride >= distance) GoNextPoint(_curPath);
    }

    private void OnAnswer(PathAnswer answer)
    {
        if (answer.Error == null) GoNextPoint(_curPath = answer.Waypoints);
        else OnPathError?.Invoke(answer.Error);
    }

    private void GoNextPoint(IReadOnlyList<Vector2> path)
    {
        while (++_currentPathIndex < path.Count)
        {
            // Only the destination may be fallen short of: cutting a corner would lead through the furniture.
            var slack = _currentPathIndex == path.Count - 1 ? _minDistance : SAME_PLACE;
            if (Vector2.Distance(GetControlTransform().WorldPosition, path[_currentPathIndex]) <= slack) continue;
            _speed = model.soul.speed;
            model.anim.SetPace(_speed);
            FaceByTar(path[_currentPathIndex]);
            return;
        }
        ResetPath();
        OnReachPath?.Invoke();
    }
}
