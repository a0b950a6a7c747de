/*
 * Splits a command's arguments into pairs and hands the values out by name. The constructor
 * rejects unknown names and a missing last value, while a value's format is checked only when Get
 * or Choice asks for it. Each failure is a UsageException, which the program prints as one line.
 */
using System.Globalization;

namespace LanternLane.Tools;

/// <summary>The user asked for something that cannot be done; the message is one line for them.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's <c>--name value</c> pairs.</summary>
public sealed class Options
{
    private readonly List<(string Name, string Value)> _given = [];

    public Options(IReadOnlyList<string> arguments, params string[] known)
    {
        for (int i = 0; i < arguments.Count; i += 2)
        {
            if (!known.Contains(arguments[i])) throw new UsageException($"unknown option {arguments[i]}; the options are {string.Join(", ", known)}");
            if (i + 1 == arguments.Count) throw new UsageException($"{arguments[i]} needs a value");
            // Repeats are kept in the order given, for All to return.
            _given.Add((arguments[i], arguments[i + 1]));
        }
    }

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine.
    /// </summary>
    public static T Parse<T>(string text, string what) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out T? value) ? value : throw new UsageException($"\"{text}\" is not valid for {what}");

    public IEnumerable<string> All(string name) => _given.Where(option => option.Name == name).Select(option => option.Value);

    /// <summary>
    /// The last repeat wins.
    /// </summary>
    public string? Text(string name) => All(name).LastOrDefault();

    /// <summary>
    /// The fallback stands in only for an absent option; a malformed value still throws.
    /// </summary>
    public T Get<T>(string name, T fallback) where T : IParsable<T> => Text(name) is { } text ? Parse<T>(text, name) : fallback;

    /// <summary>One of a few words; the first is the default.</summary>
    public string Choice(string name, params string[] choices) =>
        (Text(name) ?? choices[0]) is var choice && choices.Contains(choice) ? choice : throw new UsageException($"{name} is one of {string.Join(", ", choices)}");
}
