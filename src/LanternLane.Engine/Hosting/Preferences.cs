/*
 * Holds string pairs in memory, read once by the constructor through Settings.ReadPairs and
 * written back by Save as one JSON object. Numbers are kept as culture-invariant text and parsed
 * again at each read. The changed flag ties the edits to Save, which does nothing until one of
 * them has altered a value.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LanternLane.Engine.Hosting;

/// <summary>Small stored values by key. Changes reach the disk at <see cref="Save"/>.</summary>
public sealed class Preferences
{
    private readonly string _path;
    private readonly Dictionary<string, string> _values = [];
    private bool _changed;

    internal Preferences(string path)
    {
        _path = path;
        try
        {
            // A missing file is no failure: the dictionary stays empty and the fallbacks answer.
            if (File.Exists(path)) _values = Settings.ReadPairs(path);
        }
        catch (Exception error) when (error is JsonException || Storage.IsFileFailure(error))
        {
            Log.Error($"The preferences could not be read, so the defaults apply: {error.Message}");
        }
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key reads as empty text, which does not parse, so it ends in the fallback just as
    /// NaN, infinity or stray text does.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public long GetLong(string key, long fallback = 0) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out long value) ? value : fallback;

    public void Set(string key, string value)
    {
        // Compared before the store, or the old value would be lost. A missing key reads as null
        // here, so storing even an empty text under a new key counts as a change.
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, long value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>A failed write is logged and tried again at the next call.</summary>
    public void Save()
    {
        if (!_changed) return;
        try
        {
            Storage.Replace(_path, new JsonObject(_values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))).ToString());
            // Cleared only once the replacement has returned; a throw skips this line and keeps
            // the change pending.
            _changed = false;
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }
}
