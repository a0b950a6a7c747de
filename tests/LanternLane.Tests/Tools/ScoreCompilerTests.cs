/*
 * Compiles short scores and measures the sound that comes out, rather than comparing it with
 * stored recordings. Left takes one channel from the compiled bytes, and Strength tells how much
 * of one frequency is in it. The tests cover pitch, the seam of a loop, the peak and ends of an
 * effect, and the line and message of each error.
 */
using System.Runtime.InteropServices;
using LanternLane.Tools.Sound;

namespace LanternLane.Tests.Tools;

public class ScoreCompilerTests
{
    private const int Rate = 44100;

    /// <summary>
    /// With key A4, note 1 is 440 Hz. With key Bb3, "octave 1" raises the scale by one and the
    /// comma lowers the 6 again, giving G4 at 392 Hz. The slide from 1 to 5 ends seven semitones
    /// above A4, at 659.26 Hz, so it is measured later, at one second.
    /// </summary>
    [Theory]
    [InlineData("key A4\npart zither\n1:4", 440)]
    [InlineData("key Bb3\npart flute octave 1\n6,:4", 392)]
    [InlineData("key A4\npart flute\n1>5:0.5 - - - -", 659.26, 1.0)]
    public void A_note_sounds_at_its_written_pitch(string score, double hertz, double at = 0.2)
    {
        // A tenth of a second, 4410 samples, without reverb to blur it.
        short[] heard = Left("reverb 0\n" + score).AsSpan((int)(at * Rate), Rate / 10).ToArray();

        // Tries each whole frequency from 300 to 699 Hz, so the pitch of a new case must lie in
        // that range.
        int strongest = Enumerable.Range(300, 400).MaxBy(frequency => Strength(heard, frequency));

        Assert.InRange(strongest, hertz - 2, hertz + 2);
    }

    [Fact]
    public void A_loop_is_as_long_as_its_bars_and_its_last_note_rings_on_over_its_start()
    {
        short[] round = Left("tempo 120\nloop 1\npart bass octave -1\n0:7 1 |");

        // One bar of four beats at 120 a minute lasts two seconds. The note takes the last of its
        // eight steps.
        Assert.Equal(2 * Rate, round.Length);
        // The bar opens with a rest, so sound in its first 20 ms can only be the last note ringing
        // on.
        Assert.True(round.Take(Rate / 50).Max() > 1000);
        // The jump from the last sample back to the first may be no larger than the largest
        // between neighbours in the final 500, or the loop would click.
        int largestStepBefore = Enumerable.Range(round.Length - 500, 499).Max(i => Math.Abs(round[i + 1] - round[i]));
        Assert.InRange(Math.Abs(round[0] - round[^1]), 0, largestStepBefore);
    }

    [Fact]
    public void A_loud_effect_is_brought_to_its_peak_ends_in_silence_and_is_the_same_every_time()
    {
        const string Score = "peak -6\npart gong volume 4\n1+3+5!\npart pipa volume 4\n1:4*\npart air\n5";

        short[] effect = Left(Score);

        // Six decibels below full scale is 32767 × 10^(-6/20), about 16422. The cast to int
        // matters because Math.Abs throws on the lowest short.
        Assert.InRange(effect.Max(sample => Math.Abs((int)sample)), 14000, 16423);
        Assert.Equal((0, 0), (effect[0], effect[^1]));
        Assert.Equal(effect, Left(Score));
    }

    [Theory]
    [InlineData("tempo fast", 1, "should be a number")]
    [InlineData("\nkey H4", 2, "not a key")]
    [InlineData("// tune\n1 2 3", 2, "'part' line")]
    [InlineData("part kazoo", 1, "zither")]
    [InlineData("part flute pan", 1, "followed by a value")]
    [InlineData("part flute\n1\ntempo 90", 3, "before the first part")]
    [InlineData("part flute\n1 2\n8", 3, "not a note")]
    [InlineData("part flute\nverse", 2, "No phrase 'verse'")]
    [InlineData("phrase verse 1:7 |\npart flute\nverse", 1, "7 steps into a bar")]
    [InlineData("loop 1\npart flute\n1:8 |\n2", 4, "past the end")]
    [InlineData("part flute\n0", 1, "no notes")]
    public void A_broken_score_says_what_is_wrong_and_where(string score, int line, string message)
    {
        var error = Assert.Throws<ContentException>(() => ScoreCompiler.Compile(score));

        Assert.Equal(line, error.Line);
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// Skips the first 44 bytes, reads the rest as 16-bit samples and keeps those at even
    /// positions, the left of each pair.
    /// </summary>
    private static short[] Left(string score) =>
        [.. MemoryMarshal.Cast<byte, short>(ScoreCompiler.Compile(score).AsSpan(44)).ToArray().Where((_, i) => i % 2 == 0)];

    /// <summary>
    /// Correlates the samples with a sine and a cosine, so the result does not depend on the note's
    /// phase. It is not scaled by length, so compare only results from the same samples.
    /// </summary>
    private static double Strength(short[] samples, int hertz) => double.Hypot(
        samples.Select((sample, i) => sample * Math.Sin(Math.Tau * hertz * i / Rate)).Sum(),
        samples.Select((sample, i) => sample * Math.Cos(Math.Tau * hertz * i / Rate)).Sum());
}
