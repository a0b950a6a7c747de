/*
 * Decides truth by the value's runtime type, with IsFalse as the exact opposite of IsTure.
 */
using System.Globalization;

namespace LanternLane.Game.Framework;

/// <summary>The truth of a loosely typed value.</summary>
public static class BoolUtil
{
    /// <summary>
    /// Numbers are judged through their text: 0 and 0.0 are false, 0.5 is true. Strings match
    /// exactly, so "0" and "FALSE" are true.
    /// </summary>
    public static bool IsTure(object? value) => value switch
    {
        null => false,
        bool flag => flag,
        string text => text is not ("" or "false" or "False"),
        ValueType => !float.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out var number)
            || number != 0,
        _ => true,
    };

    public static bool IsFalse(object? value) => !IsTure(value);
}
