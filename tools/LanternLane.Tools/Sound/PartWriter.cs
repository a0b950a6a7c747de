/*
 * Reads a part word by word and keeps a clock in steps. Write is called for each word in order: a
 * strike adds notes and moves the clock, a hold lengthens the last strike, and a bar line only
 * checks the clock. Perform is called after the last word and turns what was written into played
 * notes.
 */
using System.Text.RegularExpressions;

namespace LanternLane.Tools.Sound;

/// <summary>Turns one part's numbered notation into notes.</summary>
internal sealed partial class PartWriter(Part part, double key, double stepSeconds, int stepsInBar, int? loopBars)
{
    private const string Pitch = "[1-7][',]{0,3}";
    /// <summary>
    /// In steps; absorbs the rounding of summed fractions such as three thirds.
    /// </summary>
    private const double Tolerance = 0.001;
    private const double StrumSeconds = 0.018;
    private const double TremoloSeconds = 0.075;
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];

    private readonly List<(Note Note, bool Tremolo)> _written = [];
    /// <summary>
    /// Index of the first note of the latest strike; the notes from here on are what a hold
    /// lengthens.
    /// </summary>
    private int _firstHeld;
    private double _steps;

    public void Write(Word word)
    {
        switch (word.Text)
        {
            case "|": CheckBarLine(word); break;
            case "-": Hold(); break;
            default: Strike(word); break;
        }

        // Without a loop loopBars is null, the comparison is false and the part may be of any
        // length.
        if (_steps > loopBars * stepsInBar + Tolerance)
            throw word.Error($"This part runs past the end of the loop's {loopBars} bars.");
    }

    /// <summary>The notes as a player's hand gives them: tremolos spelt out, and no two blows quite alike.</summary>
    public IEnumerable<Note> Perform()
    {
        // Seeded by the note count, so the same part is played alike each time. The sequence is
        // lazy and draws from this generator as it is read, so read it only once.
        var hand = new Random(_written.Count);
        return _written
            .SelectMany(entry => entry.Tremolo ? Tremolo(entry.Note) : [entry.Note])
            .Select(note => note with { Start = note.Start + 0.005 * hand.NextDouble(), Force = note.Force * (1 + 0.08 * hand.NextSigned()) });
    }

    private static IEnumerable<Note> Tremolo(Note note)
    {
        // A note of 0.5 seconds gets 6 strokes, and a very short one still gets 2.
        int strokes = Math.Max(2, (int)(note.Length / TremoloSeconds));
        // Each stroke stops the one before it; only the last rings on.
        Part stopped = note.Part with { Ring = note.Part.Ring * 0.3 };
        // The first stroke has full force; the others start near 0.42 of it, swell to about 0.62
        // midway and fade again.
        return Enumerable.Range(0, strokes).Select(i => note with
        {
            Part = i == strokes - 1 ? note.Part : stopped,
            Start = note.Start + note.Length * i / strokes,
            Length = note.Length / strokes,
            Force = note.Force * (i == 0 ? 1 : 0.42 + 0.2 * Math.Sin(Math.PI * i / strokes)),
            SlideFrom = i == 0 ? note.SlideFrom : null,
        });
    }

    private void CheckBarLine(Word word)
    {
        // The tolerance is added before the remainder so that a clock just short of the line wraps
        // too: 15.9995 in a bar of 16 gives -0.0005, not 15.9995.
        double over = (_steps + Tolerance) % stepsInBar - Tolerance;
        if (over > Tolerance)
            throw word.Error(FormattableString.Invariant($"A bar line falls {over:0.##} steps into a bar of {stepsInBar}."));
    }

    private void Hold()
    {
        // After a rest this range is empty, so a hold only prolongs the silence.
        for (int i = _firstHeld; i < _written.Count; i++)
            _written[i] = (_written[i].Note with { Length = _written[i].Note.Length + stepSeconds }, _written[i].Tremolo);
        _steps++;
    }

    private void Strike(Word word)
    {
        Match match = NotePattern().Match(word.Text);
        if (!match.Success)
            throw word.Error($"'{word.Text}' is not a note such as 5, 1':2~, 3>5, 1+5 or the rest 0.");
        GroupCollection groups = match.Groups;
        double steps = groups["steps"].Success ? (word with { Text = groups["steps"].Value }).Number(0.05, 512) : 1;
        string marks = groups["marks"].Value;

        // Set before the notes are added, so that a chord is held as a whole and a rest leaves
        // nothing to hold.
        _firstHeld = _written.Count;
        foreach ((int index, Capture pitch) in groups["pitch"].Captures.Index())
        {
            // Chord notes are strummed: the third starts 36 ms after the first.
            var note = new Note(part, _steps * stepSeconds + index * StrumSeconds, steps * stepSeconds, Semitones(pitch.Value))
            {
                Force = marks.Contains('!') ? 1.3 : marks.Contains('?') ? 0.6 : 1,
                SlideFrom = groups["from"].Success ? Semitones(groups["from"].Value) : null,
                BendTo = groups["to"].Success ? Semitones(groups["to"].Value) : null,
                Vibrato = marks.Contains('~'),
            };
            _written.Add((note, marks.Contains('*')));
        }

        // Once per word, however many notes the chord has.
        _steps += steps;
    }

    /// <summary>
    /// With one mark up, 5' is 7 + 12 = 19 semitones above the key; 5, is 5 below it.
    /// </summary>
    private double Semitones(string pitch) => key + Scale[pitch[0] - '1'] + 12 * (pitch.Count('\'') - pitch.Count(','));

    /// <summary>
    /// All captures named pitch gather in one group, which is empty for a rest. A chord and a bend
    /// exclude each other, and a slide is written before the note, as in 3^5.
    /// </summary>
    [GeneratedRegex($@"^(0|((?<from>{Pitch})\^)?(?<pitch>{Pitch})((\+(?<pitch>{Pitch}))+|>(?<to>{Pitch}))?)(:(?<steps>[0-9.]+))?(?<marks>[~*!?]*)$")]
    private static partial Regex NotePattern();
}
