namespace LanternLane.Tools.Sound;

/// <summary>A parsed score: every note placed in time, and how the mix is finished.</summary>
/// <param name="LoopSeconds">The length of one round, or null for a sound that plays once.</param>
/// <param name="Reverb">The share of the room in the mix, 0 to 1.</param>
/// <param name="PeakDecibels">The level that the loudest sample is brought to.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, double? LoopSeconds, double Reverb, double PeakDecibels);

/// <summary>One line of the ensemble: an instrument and its place in the mix.</summary>
/// <param name="Ring">Scales how long a struck or plucked note sounds on.</param>
internal sealed record Part(IVoice Voice, double Volume, double Pan, double Ring);

/// <summary>One note. Times are in seconds and pitches in semitones, middle C being 60.</summary>
internal sealed record Note(Part Part, double Start, double Length, double Pitch)
{
    private const double SlideSeconds = 0.11;
    private const double VibratoHertz = 5.2;

    public double Force { get; init; } = 1;

    /// <summary>The pitch that the note is struck at before it slides to its own.</summary>
    public double? SlideFrom { get; init; }

    /// <summary>The pitch that the note bends to over its length.</summary>
    public double? BendTo { get; init; }

    public bool Vibrato { get; init; }

    public double FrequencyAt(double time)
    {
        double pitch = Pitch;
        if (SlideFrom is { } from)
            pitch += (from - Pitch) * (1 - Signal.Ease(time, 0.03, 0.03 + SlideSeconds));
        if (BendTo is { } to)
            pitch += (to - Pitch) * Signal.Ease(time, Length * 0.25, Length * 0.75);
        if (Vibrato)
            pitch += 0.22 * Signal.Ease(time, 0.15, 0.55) * Math.Sin(Math.Tau * VibratoHertz * time);
        return 440 * Math.Pow(2, (pitch - 69) / 12);
    }
}
