using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Autoplay;

/// <summary>
/// Plays an open appraisal as a decent player would: by dragging on the pad, and by what the graph and the ring on the lens
/// showed a moment ago. It never learns where the points are.
/// </summary>
public sealed class ProbePilot(GameDriver game)
{
    private const int ReactionFrames = 18;
    private const float Pull = 70;

    /// <summary>Less than a ring's worth of signal, and more than its noise.</summary>
    private const float Notch = 11;

    /// <summary>How far from the middle of the picture it searches.</summary>
    private const float Reach = 235;
    private const float SweepSpacing = 60;

    private readonly Queue<Reading> _unnoticed = [];
    private UITreasureCheck _panel = null!;
    private Reading _seen;
    private bool _holding;
    private float _bearing;

    /// <summary>Ignore the graph and comb the picture row by row.</summary>
    public bool Blind { get; init; }

    private Node Pad => _panel.ctrlPad.Node;

    private Vector2 Probe => _panel.rectChecker.Position;

    /// <summary>True when the probe panel has closed. False when the time is up or a popup covers the pad, as it does when the power runs out.</summary>
    public bool Appraise(double atMostSeconds = 300)
    {
        _panel = Stage.Find<UITreasureCheck>() ?? throw new UsageException("no appraisal is open");
        _seen = default;
        _unnoticed.Clear();
        double end = game.Host.Elapsed + atMostSeconds;
        foreach (Vector2 heading in Play())
        {
            if (game.Host.Elapsed > end || Controls.HitTest(Pad.WorldPosition)?.IsWithin(Pad) != true) break;
            Steer(heading);
            if (_panel.Node.IsDoomed) break;
        }
        Steer(Vector2.Zero);
        return _panel.Node.IsDoomed;
    }

    /// <summary>One frame, with the stick pulled that way or let go.</summary>
    private void Steer(Vector2 heading)
    {
        bool hold = heading != Vector2.Zero;
        Vector2 finger = Driver.Flip(Pad.WorldPosition + heading * Pull);
        if (hold && _holding) game.Move(finger);
        else if (hold) game.Press(finger);
        else if (_holding) game.Release();
        else game.Frames();
        _holding = hold;
        _unnoticed.Enqueue(new Reading(Probe, _panel.valLineArr.Take(3).Average(), _panel.imageDwell.Fill > 0));
        if (_unnoticed.Count > ReactionFrames) _seen = _unnoticed.Dequeue();
    }

    // Each of the following gives one heading a frame.
    private IEnumerable<Vector2> Play()
    {
        using IEnumerator<Vector2> sweep = Sweep().GetEnumerator();
        while (true)
        {
            while (_panel.isStopRunning) yield return Vector2.Zero;
            foreach (Vector2 heading in Rest(2 * ReactionFrames)) yield return heading;
            using IEnumerator<Vector2> hunt = Hunt().GetEnumerator();
            IEnumerator<Vector2> search = Blind ? sweep : hunt;
            while (!_seen.OnPoint && !_panel.isStopRunning && search.MoveNext()) yield return search.Current;
            foreach (Vector2 heading in Settle()) yield return heading;
        }
    }

    /// <summary>Crosses the signal, goes back to the middle of its strongest stretch, and crosses it again at a right angle.</summary>
    private IEnumerable<Vector2> Hunt()
    {
        while (true)
        {
            // A little more than a right angle, so that it never walks the same cross twice.
            _bearing += 1.65f;
            var heading = new Vector2(MathF.Cos(_bearing), MathF.Sin(_bearing));
            if (Vector2.Dot(heading, Probe) > 0) heading = -heading;
            var peak = new Peak(_seen);
            foreach (Vector2 step in Cross(heading, peak)) yield return step;
            if (!peak.HasRisen)
            {
                foreach (Vector2 step in GoTo(peak.From).Concat(Rest(ReactionFrames))) yield return step;
                peak.TurnRound();
                foreach (Vector2 step in Cross(-heading, peak)) yield return step;
            }
            Vector2 best = peak.Level < Notch ? peak.To * 0.7f : (peak.From + peak.To) / 2;
            foreach (Vector2 step in GoTo(best).Concat(Rest(2 * ReactionFrames))) yield return step;
        }
    }

    private IEnumerable<Vector2> Cross(Vector2 heading, Peak peak)
    {
        bool HasRoom() => Vector2.Abs(Probe + heading * 4) is { X: < Reach, Y: < Reach };
        while (peak.Holds(_seen) && HasRoom()) yield return heading;
        for (int i = 0; i < ReactionFrames && peak.Holds(_seen); i++) yield return Vector2.Zero;
    }

    private IEnumerable<Vector2> Sweep()
    {
        for (float side = Reach - 30; ; side = -side)
        {
            for (float y = Reach - 15; y > -Reach; y -= SweepSpacing, side = -side)
            {
                foreach (Vector2 step in GoTo(new Vector2(-side, y)).Concat(GoTo(new Vector2(side, y)))) yield return step;
            }
        }
    }

    /// <summary>Lets go on a point, backs up if it has overshot, and waits for the ring to close.</summary>
    private IEnumerable<Vector2> Settle()
    {
        (Vector2 entered, Vector2 last) = (_seen.At, _seen.At);
        for (int i = 0; i < ReactionFrames + 4 && _seen.OnPoint; i++)
        {
            last = _seen.At;
            yield return Vector2.Zero;
        }
        if (!_seen.OnPoint && _panel.imageDwell.Fill == 0)
        {
            foreach (Vector2 step in GoTo((entered + last) / 2).Concat(Rest(2 * ReactionFrames))) yield return step;
        }
        while (_seen.OnPoint) yield return Vector2.Zero;
    }

    private IEnumerable<Vector2> GoTo(Vector2 target)
    {
        while (Vector2.Distance(target, Probe) > _panel.speed && !_panel.isStopRunning) yield return Vector2.Normalize(target - Probe);
    }

    private static IEnumerable<Vector2> Rest(int frames) => Enumerable.Repeat(Vector2.Zero, frames);

    private readonly record struct Reading(Vector2 At, float Signal, bool OnPoint);

    /// <summary>The stretch of a crossing along which the signal was at its strongest.</summary>
    private sealed class Peak(Reading start)
    {
        public float Level { get; private set; } = start.Signal;

        public Vector2 From { get; private set; } = start.At;

        public Vector2 To { get; private set; } = start.At;

        public bool HasRisen { get; private set; }

        public void TurnRound() => (From, To) = (To, From);

        /// <summary>Takes in a reading; false once the signal has fallen.</summary>
        public bool Holds(Reading reading)
        {
            if (reading.Signal < Level - Notch) return false;
            if (reading.Signal > Level + Notch) (Level, From, HasRisen) = (reading.Signal, reading.At, true);
            To = reading.At;
            return true;
        }
    }
}
