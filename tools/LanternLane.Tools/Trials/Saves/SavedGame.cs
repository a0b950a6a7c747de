/*
 * Holds the encoded text of a save and decodes it on demand. Each use of Records decodes and
 * parses again, and Time goes through Records. The constructor checks nothing, so text from a file
 * should come through Read, which tests it first.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace LanternLane.Tools.Trials;

/// <summary>The text of a sound save file.</summary>
public sealed record SavedGame(string Text)
{
    /// <summary>
    /// Has to stay above Codec, because static initializers run in textual order.
    /// </summary>
    private static readonly Settings Settings = Settings.Read(Repository.SettingsFile);

    public static ZarnEncryptCenter Codec { get; } = new(Settings["codecKey"], Settings["codecIV"]);

    /// <summary>A new copy of each record's JSON text, by its key.</summary>
    public Dictionary<string, string> Records => Json.Parse<Dictionary<string, string>>(Codec.Decode(Text));

    /// <summary>When it was written.</summary>
    public DateTime Time =>
        TimeUtil.GetDateBySec2019(long.Parse(Json.Parse<PlayerSaveData>(Records[PlayerProcessor.PLAYER_SAVE_KEY]).saveTime!, CultureInfo.InvariantCulture));

    public static SavedGame Read(string file)
    {
        try
        {
            var save = new SavedGame(File.ReadAllText(file));
            // Reading Time forces the decoding, the parsing of the player record and that of its
            // save time, so failures there surface now and become a UsageException.
            _ = save.Time;
            return save;
        }
        catch (Exception error) when (Storage.IsFileFailure(error)
            || error is FormatException or CryptographicException or InvalidDataException or JsonException or KeyNotFoundException or ArgumentException)
        {
            throw new UsageException($"{file} is not a sound save: {error.Message}");
        }
    }
}
