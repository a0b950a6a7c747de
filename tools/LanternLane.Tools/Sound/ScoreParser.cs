/*
 * Turns score text into a Score in one pass from top to bottom. Parse cuts each line into words
 * that remember their line number, and ReadLine sends them on by the first word: to a setting, a
 * phrase, a part, or else to the notes of the latest part. Order matters, because a part takes its
 * tempo, key and bar length when its line is read, and a phrase must be defined above its use. The
 * part writers are asked for their notes only once the whole text is read.
 */
using System.Text.RegularExpressions;
using LanternLane.Engine.Assets;

namespace LanternLane.Tools.Sound;

/// <summary>Reads a score's settings, phrases and parts; <see cref="PartWriter"/> reads the notes.</summary>
internal sealed partial class ScoreParser
{
    private readonly Dictionary<string, Word[]> _phrases = [];
    private readonly List<PartWriter> _parts = [];
    private double _tempo = 120, _key = 60, _reverb = 0.2, _peak = -9;
    private int _stepsInBar = 8;
    private int? _loopBars;

    /// <summary>
    /// The default tempo of 120 gives 30 / 120 = 0.25 seconds a step, so a bar of 8 steps lasts 2
    /// seconds.
    /// </summary>
    private double StepSeconds => 30 / _tempo;

    public static Score Parse(string text)
    {
        var parser = new ScoreParser();
        foreach ((int index, string line) in text.Split('\n').Index())
        {
            // A null separator splits at any white space, which also drops the carriage return of
            // a Windows line ending.
            string[] words = line.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
                parser.ReadLine([.. words.Select(word => new Word(word, index + 1))]);
        }

        Note[] notes = [.. parser._parts.SelectMany(part => part.Perform())];
        if (notes.Length == 0)
            throw new ContentException(1, "The score has no notes.");
        // Without a loop setting _loopBars is null, and so is the whole product.
        return new Score(notes, parser._loopBars * parser._stepsInBar * parser.StepSeconds, parser._reverb, parser._peak);
    }

    private void ReadLine(Word[] words)
    {
        switch (words[0].Text)
        {
            case "tempo": _tempo = Setting(words).Number(20, 1200); break;
            case "key": _key = ReadKey(Setting(words)); break;
            case "bar": _stepsInBar = (int)Setting(words).Number(1, 64); break;
            case "loop": _loopBars = (int)Setting(words).Number(1, 200); break;
            case "reverb": _reverb = Setting(words).Number(0, 1); break;
            case "peak": _peak = Setting(words).Number(-60, -1); break;
            case "phrase": ReadPhrase(words); break;
            case "part": ReadPart(words); break;
            default: ReadNotes(words); break;
        }
    }

    /// <summary>
    /// Settings are closed once a part exists: its PartWriter already holds the old step length and
    /// bar, and parts would fall out of step with each other.
    /// </summary>
    private Word Setting(Word[] words)
    {
        if (_parts.Count > 0)
            throw words[0].Error($"'{words[0].Text}' must come before the first part.");
        return words.Length == 2 ? words[1] : throw words[0].Error($"'{words[0].Text}' takes one value.");
    }

    private static double ReadKey(Word word)
    {
        Match match = KeyPattern().Match(word.Text);
        if (!match.Success)
            throw word.Error($"'{word.Text}' is not a key such as D4, F#3 or Bb4.");
        int accidental = match.Groups[1].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // A letter's index in the string is its semitones above C, and C4 comes to 60. Bb4 gives
        // 11 - 1 + 12 * (4 + 1) = 70.
        return "C D EF G A B".IndexOf(word.Text[0]) + accidental + 12 * (word.Text[^1] - '0' + 1);
    }

    private void ReadPhrase(Word[] words)
    {
        if (words.Length < 3 || !char.IsLetter(words[1].Text[0]))
            throw words[0].Error("A phrase needs a name that starts with a letter, then its notes.");
        // The notes are expanded before the name is added, so a phrase can use only those above
        // it, and never itself.
        if (!_phrases.TryAdd(words[1].Text, Expand(words[2..])))
            throw words[1].Error($"There is already a phrase '{words[1].Text}'.");
    }

    private void ReadPart(Word[] words)
    {
        if (words.Length < 2 || !Voices.ByName.TryGetValue(words[1].Text, out IVoice? voice))
            throw words[0].Error($"A part needs one of these voices: {string.Join(", ", Voices.ByName.Keys)}.");
        var part = new Part(voice, Volume: 1, Pan: 0, Ring: 1);
        double key = _key;
        // An option without a value ends up as a chunk of one word, which matches no pair and
        // falls to the error below.
        foreach (Word[] option in words[2..].Chunk(2))
        {
            switch (option)
            {
                case [{ Text: "volume" }, var value]: part = part with { Volume = value.Number(0.01, 4) }; break;
                case [{ Text: "pan" }, var value]: part = part with { Pan = value.Number(-1, 1) }; break;
                case [{ Text: "ring" }, var value]: part = part with { Ring = value.Number(0.05, 4) }; break;
                case [{ Text: "octave" }, var value]: key = _key + 12 * value.Number(-4, 4); break;
                default: throw option[0].Error($"'{option[0].Text}' should be volume, pan, ring or octave, followed by a value.");
            }
        }

        _parts.Add(new PartWriter(part, key, StepSeconds, _stepsInBar, _loopBars));
    }

    private void ReadNotes(Word[] words)
    {
        if (_parts.Count == 0)
            throw words[0].Error($"'{words[0].Text}' is not a setting, and notes need a 'part' line above them.");
        foreach (Word word in Expand(words))
            _parts[^1].Write(word);
    }

    /// <summary>Replaces each "name" or "name*3" by the notes of that phrase.</summary>
    private Word[] Expand(Word[] words) => [.. words.SelectMany(word =>
    {
        if (!char.IsLetter(word.Text[0]))
            return [word];
        string[] pieces = word.Text.Split('*', 2);
        if (!_phrases.TryGetValue(pieces[0], out Word[]? phrase))
            throw word.Error($"No phrase '{pieces[0]}' is defined above this line.");
        // The count is cut to a whole number, so "name*2.5" plays twice; "name*" has an empty
        // count and is an error.
        int times = pieces.Length == 1 ? 1 : (int)(word with { Text = pieces[1] }).Number(1, 200);
        // Repeated words keep the line on which the phrase was written, so a bad note is blamed
        // there and not where the phrase is used.
        return Enumerable.Repeat(phrase, times).SelectMany(notes => notes);
    })];

    [GeneratedRegex("^[A-G]([#b]?)[1-7]$")]
    private static partial Regex KeyPattern();
}
