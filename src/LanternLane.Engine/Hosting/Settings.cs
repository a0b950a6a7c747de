/*
 * Wraps a read-only set of text values, which Read loads from a JSON file. A missing file gives no
 * values, while malformed JSON stops the load with a ContentException.
 */
using System.Text.Json;

namespace LanternLane.Engine.Hosting;

/// <summary>The installation's fixed settings, from settings.json.</summary>
public sealed class Settings(IReadOnlyDictionary<string, string> values)
{
    /// <summary>The setting's text; empty when it is not given.</summary>
    public string this[string key] => values.GetValueOrDefault(key, "");

    public static Settings Read(string path)
    {
        try
        {
            return new Settings(File.Exists(path) ? ReadPairs(path) : []);
        }
        catch (JsonException error)
        {
            throw new ContentException((int)(error.LineNumber ?? 0) + 1, "This is not a valid JSON object.") { File = path };
        }
    }

    internal static Dictionary<string, string> ReadPairs(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("The file does not hold an object.");
        Dictionary<string, string> pairs = [];
        // A repeated name keeps its last value. Values become text: 5 gives "5", true gives "True"
        // and null gives an empty text.
        foreach (JsonProperty property in document.RootElement.EnumerateObject()) pairs[property.Name] = property.Value.ToString();
        return pairs;
    }
}
