namespace LanternLane.Engine.Animation;

/// <summary>Plays one clip at a time on the nodes below it. A clip that does not loop leaves them as it ends.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, (Node? Node, Pose Resting)> _targets = [];
    private float _time;
    private int _run;

    /// <summary>The clip has reached one of its events; the argument is the event's name.</summary>
    public event Action<string>? EventReached;

    public ClipSet? Clips { get; set; }

    /// <summary>The clip that plays each time the component is enabled, if any.</summary>
    public string AutoPlay { get; set; } = "";

    public float Speed { get; set; } = 1;

    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    public Clip? Find(string name) => Clips?.Find(name);

    /// <summary>Starts a clip from its beginning; false if there is none of that name.</summary>
    public bool Play(string name)
    {
        if (Find(name) is not { } clip) return false;
        (Current, IsPlaying, _time) = (clip, true, 0);
        _run++;
        App.Current.Animator.Add(this);
        Show(clip);
        return true;
    }

    /// <summary>Plays <see cref="AutoPlay"/>, or else the first clip.</summary>
    public bool Play() => Play(AutoPlay.Length == 0 && Clips is { Clips: [var first, ..] } ? first.Name : AutoPlay);

    public void Stop() => IsPlaying = false;

    internal void Advance(float delta)
    {
        if (!IsPlaying || !IsActive || Current is not { } clip) return;
        (float before, int run) = (_time, _run);
        float after = before + delta * Speed;
        bool ended = after >= clip.Length;
        _time = !ended ? after : clip.Loop ? after % clip.Length : clip.Length;
        IsPlaying = clip.Loop || !ended;
        Show(clip);
        foreach (ClipEvent mark in clip.Events)
        {
            bool passed = mark.Time >= before && (ended || mark.Time < after) || ended && clip.Loop && mark.Time < _time;
            if (passed && run == _run) Raise(mark.Name);
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay.Length > 0) Play(AutoPlay);
    }

    private void Raise(string name) => Log.Guard(() => EventReached?.Invoke(name));

    private void Show(Clip clip)
    {
        foreach (Track track in clip.Tracks)
        {
            (Node? node, Pose rest) = TargetOf(track.Node);
            if (node is null) continue;
            float value = track.ValueAt(_time);
            switch (track.Property)
            {
                case TrackProperty.Alpha: node.Alpha = value; break;
                case TrackProperty.Active: node.Active = value != 0; break;
                case TrackProperty.Fill: node.Get<Image>()?.Fill = value; break;
                default: (node.Position, node.Rotation, node.Scale) = PoseOf(node).With(track.Property, value, rest); break;
            }
        }
    }

    private static Pose PoseOf(Node node) => new(node.Position, node.Rotation, node.Scale);

    private (Node? Node, Pose Resting) TargetOf(string name)
    {
        if (_targets.TryGetValue(name, out var target)) return target;
        Node? node = name.Length == 0 ? Node : Node.Search(name);
        if (node is null) Log.Defect($"a clip of {Clips} moves \"{name}\", which is not below {Node}");
        return _targets[name] = (node, node is null ? default : PoseOf(node));
    }
}
