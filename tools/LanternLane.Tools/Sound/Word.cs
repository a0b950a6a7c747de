using System.Globalization;
using LanternLane.Engine.Assets;

namespace LanternLane.Tools.Sound;

/// <summary>A word of a score, with the line to blame when it is wrong.</summary>
internal readonly record struct Word(string Text, int Line)
{
    public ContentException Error(string message) => new(Line, message);

    public double Number(double min, double max) =>
        double.TryParse(Text, CultureInfo.InvariantCulture, out double value) && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"'{Text}' should be a number from {min} to {max}."));
}
