/*
 * Holds the table in which a part line looks up its voice by name. Blown voices are given a list
 * of levels with a breath, an attack and a release, while struck ones are given their modes and a
 * tick. Strings are struck voices too, but Plucked works out their modes from a few properties of
 * the string.
 */
namespace LanternLane.Tools.Sound;

/// <summary>The instruments that a score can name.</summary>
internal static class Voices
{
    /// <summary>
    /// Names are matched by exact case. One instance serves all the parts that name it, so a voice
    /// must not keep the state of a note in its fields.
    /// </summary>
    public static IReadOnlyDictionary<string, IVoice> ByName { get; } = new Dictionary<string, IVoice>
    {
        ["zither"] = Plucked(pluckAt: 0.14, rollOff: 1.15, decay: 0.8, damping: 0.2, tick: 0.35f),
        ["pipa"] = Plucked(pluckAt: 0.11, rollOff: 0.95, decay: 0.3, damping: 0.16, tick: 0.6f),
        ["bass"] = Plucked(pluckAt: 0.27, rollOff: 1.45, decay: 0.42, damping: 0.45, tick: 0.08f),
        ["flute"] = new BlownVoice([0.6f, 0.2f, 0.15f, 0.05f, 0.035f, 0.015f, 0.008f], breath: 0.16f, attack: 0.06, release: 0.13),
        ["hum"] = new BlownVoice([0.6f, 0.22f, 0.09f, 0.04f], breath: 0.04f, attack: 0.35, release: 0.7),
        ["air"] = new BlownVoice([], breath: 1.2f, attack: 0.07, release: 0.16),
        ["bell"] = new StruckVoice(
            [new(1, 0.5, 0.7), new(1.004, 0.2, 0.8), new(2.01, 0.2, 0.45), new(2.76, 0.18, 0.3), new(4.07, 0.08, 0.16), new(5.4, 0.06, 0.09)],
            tick: 0.15f, tickHertz: 4500),
        ["chime"] = new StruckVoice([new(1, 0.7, 0.42), new(3, 0.09, 0.14), new(4.01, 0.12, 0.09), new(6.8, 0.04, 0.03)], tick: 0.1f, tickHertz: 3500),
        ["coin"] = new StruckVoice(
            [new(1, 0.45, 0.14), new(1.012, 0.2, 0.1), new(1.73, 0.26, 0.09), new(2.33, 0.18, 0.07), new(3.91, 0.08, 0.04)],
            tick: 0.3f, tickHertz: 5500),
        ["wood"] = new StruckVoice([new(1, 0.8, 0.028), new(1.58, 0.25, 0.016), new(2.57, 0.22, 0.01), new(4.2, 0.08, 0.006)], tick: 0.7f, tickHertz: 2200),
        ["drum"] = new StruckVoice([new(1, 0.8, 0.08), new(1.59, 0.4, 0.05), new(2.14, 0.28, 0.035), new(2.65, 0.16, 0.025), new(3.6, 0.1, 0.015)], tick: 0.7f, tickHertz: 700),
        ["gong"] = new StruckVoice(
            [
                new(1, 0.45, 0.8), new(1.012, 0.18, 0.9), new(1.51, 0.18, 0.6), new(2.02, 0.25, 0.6, 0.03), new(2.47, 0.14, 0.5, 0.06),
                new(2.98, 0.14, 0.5, 0.1), new(3.63, 0.1, 0.42, 0.14), new(4.31, 0.08, 0.4, 0.2), new(5.22, 0.07, 0.34, 0.24),
                new(6.47, 0.05, 0.3, 0.28), new(7.9, 0.04, 0.26, 0.3), new(9.6, 0.03, 0.22, 0.32),
            ],
            tick: 0.4f, tickHertz: 500),
    };

    /// <summary>A slightly stiff string. The harmonics that have a node near the plucking point are weak, and high ones die first.</summary>
    private static StruckVoice Plucked(double pluckAt, double rollOff, double decay, double damping, float tick)
    {
        // Stiffness sharpens the high harmonics: the 20th lies at about 20.24 times the note. For
        // the zither, plucked at 0.14, the 7th has a node close by (7 * 0.14 = 0.98), so its gain
        // is about 0.006 against 0.36 for the first, and the 2nd decays in 0.8 / 1.2 = 0.67
        // seconds.
        IEnumerable<Mode> harmonics = Enumerable.Range(1, 20).Select(n => new Mode(
            Ratio: n * Math.Sqrt(1 + 0.00006 * (n * n - 1)),
            Gain: 0.85 * Math.Abs(Math.Sin(Math.PI * n * pluckAt)) / Math.Pow(n, rollOff),
            Decay: decay / (1 + damping * Math.Pow(n - 1, 1.25))));
        // A string also swings sideways, a hair out of tune with itself, which makes the note breathe.
        Mode[] sideways = [new(1.0012, 0.08, decay * 1.25), new(2.003, 0.05, decay)];
        // At 440 Hz the mode at 1.0012 is about 0.5 Hz off the first harmonic, so the two beat
        // roughly once in two seconds.
        return new StruckVoice([.. harmonics, .. sideways], tick, tickHertz: 3000);
    }
}
