namespace LanternLane.Engine.Animation;

/// <summary>
/// A change over engine time. It plays from the moment that it is made, takes its starting value when it first
/// advances, and dies with its target.
/// </summary>
public class Tween
{
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private int _loops = 1;
    private float _elapsed;

    private protected Tween(Node target, float duration, Func<Action<float>>? begin)
    {
        (Target, Duration, _begin) = (target, duration, begin);
        App.Current.Animator.Add(this);
    }

    public Node Target { get; }

    public float Duration { get; private protected set; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Moves the world position.</summary>
    public static Tween Move(Node node, Vector2 to, float seconds) => Between(node, () => node.WorldPosition, to, seconds, value => node.WorldPosition = value);

    /// <summary>Moves the anchored position.</summary>
    public static Tween MoveAnchored(Node node, Vector2 to, float seconds) => Between(node, () => node.Position, to, seconds, value => node.Position = value);

    public static Tween Scale(Node node, Vector2 to, float seconds) => Between(node, () => node.Scale, to, seconds, value => node.Scale = value);

    public static Tween Fade(Node node, float to, float seconds) => Value(node, () => node.Alpha, to, seconds, value => node.Alpha = value);

    public static Tween Fill(Image image, float to, float seconds) => Value(image.Node, () => image.Fill, to, seconds, value => image.Fill = value);

    public static Tween Slide(Slider slider, float to, float seconds) => Value(slider.Node, () => slider.Value, to, seconds, value => slider.Value = value);

    public static Tween Value(Node target, Func<float> from, float to, float seconds, Action<float> set) =>
        Between(target, () => new Vector2(from()), new Vector2(to), seconds, value => set(value.X));

    public static Tween Wait(Node target, float seconds) => new(target, seconds, null);

    /// <summary>Swings the scale by <paramref name="amount"/> and lets it settle where it began.</summary>
    public static Tween PunchScale(Node node, Vector2 amount, float seconds, int swings = 3) => new Tween(node, seconds, () =>
    {
        Vector2 rest = node.Scale;
        return t => node.Scale = rest + amount * MathF.Sin(t * swings * MathF.PI) * (1 - t);
    }).WithEase(Ease.Linear);

    /// <summary>Stops every tween of a node where it is, without completing it.</summary>
    public static void KillAll(Node target) => App.Current.Animator.Kill(target);

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays it that many times in all; below zero, for ever.</summary>
    public Tween WithLoops(int loops)
    {
        _loops = loops;
        return this;
    }

    public Tween OnComplete(Action completed)
    {
        _completed += completed;
        return this;
    }

    public void Kill() => IsPlaying = false;

    /// <summary>Answers the time left over after it ended.</summary>
    internal float Advance(float delta)
    {
        if (!Target.IsAlive) Kill();
        if (!IsPlaying) return delta;
        if (Step(delta) is not { } leftOver || !IsPlaying) return 0;
        IsPlaying = false;
        _completed?.Invoke();
        return leftOver;
    }

    /// <summary>Null while it goes on, else the time left over.</summary>
    private protected virtual float? Step(float delta)
    {
        _apply ??= _begin?.Invoke();
        _elapsed += delta;
        float leftOver = _elapsed - Duration * _loops;
        bool ended = Duration <= 0 || _loops >= 0 && leftOver >= 0;
        _apply?.Invoke(ended ? 1 : _ease.At(_elapsed % Duration / Duration));
        return ended ? Math.Max(0, leftOver) : null;
    }

    private static Tween Between(Node target, Func<Vector2> from, Vector2 to, float seconds, Action<Vector2> set) => new(target, seconds, () =>
    {
        Vector2 start = from();
        return t => set(t == 1 ? to : start + (to - start) * t);
    });
}

/// <summary>Tweens and callbacks, one after another.</summary>
public sealed class Sequence(Node target) : Tween(target, 0, null)
{
    private readonly Queue<Tween> _steps = [];

    public Sequence Append(Tween step)
    {
        App.Current.Animator.Remove(step);
        _steps.Enqueue(step);
        Duration += step.Duration;
        return this;
    }

    public Sequence Append(Action callback) => Append(Wait(Target, 0).OnComplete(callback));

    private protected override float? Step(float delta)
    {
        while (IsPlaying && _steps.TryPeek(out Tween? step))
        {
            delta = step.Advance(delta);
            if (step.IsPlaying) return null;
            _steps.Dequeue();
        }
        return delta;
    }
}
