/*
 * Turns a sound save into a damaged file text. Apply handles four kinds on the text or its
 * encoding as a whole; the others go to SpoilMembers, which decodes the records into one JSON
 * tree, spoils randomly picked members and encodes the tree with the usual codec. The choices come
 * from the Random passed in, so an equally seeded one repeats them. Changes also serves as the
 * loop's counter, so each member-wise damage needs a new instance.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LanternLane.Tools.Trials;

public enum DamageKind { Cut, Flipped, Empty, WrongKey, Missing, Null, Mistyped, Huge, UnknownId }

/// <summary>Spoils a save: the file as a whole, or members of its records inside a file that still decodes.</summary>
public sealed class SaveDamage(SavedGame save, Random random)
{
    /// <summary>
    /// Exclusive upper bound of the draw, so a save gets 1 to 11 changes.
    /// </summary>
    private const int MostMembers = 12;

    private static readonly string[] Mistyped = ["\"text\"", "true", "[]", "[[1]]", "{}", "{\"a\":1}", "0.5", "7"];

    /// <summary>
    /// The int limits are listed twice and so make up four picks in ten. The others pass the range
    /// of long or double, or sit near the limit of long or float.
    /// </summary>
    private static readonly string[] Huge =
    [
        "2147483647", "-2147483648", "2147483647", "-2147483648", "9223372036854775807", "-9223372036854775808",
        "3e38", "1e999", "\"NaN\"", "99999999999999999999999",
    ];

    private static readonly int[] UnknownIds = [0, -1, 1, 2, 77, 987654];

    /// <summary>What was done, member by member.</summary>
    public List<string> Changes { get; } = [];

    /// <summary>
    /// Cut keeps at least one character and drops at least one: of 100 characters, 1 to 99 remain.
    /// </summary>
    public string Apply(DamageKind kind) => kind switch
    {
        DamageKind.Cut => save.Text[..random.Next(1, save.Text.Length)],
        DamageKind.Flipped => Flip(),
        DamageKind.Empty => Pick(["", "\n", new string('\0', save.Text.Length), SavedGame.Codec.Encode("")]),
        DamageKind.WrongKey => new ZarnEncryptCenter(random.GetHexString(16), random.GetHexString(16)).Encode(Json.Write(save.Records)),
        _ => SpoilMembers(kind),
    };

    /// <summary>
    /// Gives each descendant before its own children, without the node itself. JSON nulls are null
    /// references here and OfType drops them, so {"a":[1,null]} yields the array and then 1.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? []).OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    /// <summary>The path without ids and positions, which all the members of one meaning share.</summary>
    private static string Meaning(JsonNode node) => string.Concat(node.GetPath().Where(letter => !char.IsAsciiDigit(letter)));

    private static bool Parses(JsonObject records)
    {
        try
        {
            return records.Deserialize<AllRecords>(Json.Options) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and the indexing then throws.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private string Flip()
    {
        byte[] bytes = Convert.FromBase64String(save.Text);
        // Changes exactly one bit, such as 0x41 to 0x43 for bit 1. The result is still valid
        // Base64 of the same length, so the damage lies in the encoded bytes.
        bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return Convert.ToBase64String(bytes);
    }

    private string SpoilMembers(DamageKind kind)
    {
        var records = new JsonObject(save.Records.Select(record => KeyValuePair.Create(record.Key, JsonNode.Parse(record.Value))));

        // A record that does not parse is simply started afresh. The damage that gets past the parser is the more telling.
        bool mustParse = kind != DamageKind.Mistyped && random.Next(5) > 0;
        // The count is drawn once. Each round spoils a fresh clone, and a clone refused by Parses
        // is dropped without counting, so earlier changes survive.
        for (int count = random.Next(1, MostMembers); Changes.Count < count;)
        {
            // By meaning first, or nearly all the damage would fall on the many treasures.
            JsonObject spoilt = records.DeepClone().AsObject();
            // Paths such as $.a[12].b and $.a[3].b both become $.a[].b and form one group. A group
            // of 400 is thus as likely to be picked as a group of one.
            JsonNode member = Pick([.. Pick([.. Below(spoilt).GroupBy(Meaning)])]);
            // The path is taken before Spoil runs, because a removed or replaced member no longer
            // has its place in the tree.
            string change = $"{member.GetPath()} {Spoil(member, kind)}";
            if (mustParse && !Parses(spoilt)) continue;
            records = spoilt;
            Changes.Add(change);
        }
        // A record that was itself set to null is a null reference here, so its text is written
        // out as "null".
        return SavedGame.Codec.Encode(Json.Write(records.ToDictionary(record => record.Key, record => record.Value?.ToJsonString() ?? "null")));
    }

    private string Spoil(JsonNode member, DamageKind kind)
    {
        if (kind == DamageKind.Missing) return Remove(member);
        if (kind == DamageKind.UnknownId && member is JsonObject or JsonArray && member.Parent is JsonObject map)
        {
            string key = $"{Pick(UnknownIds)}";
            // Cloned because a node can have only one parent. The member also stays under its old
            // key, while an entry already at the new key is overwritten.
            map[key] = member.DeepClone();
            return $"also under {key}";
        }
        string value = kind switch
        {
            DamageKind.Null => "null",
            DamageKind.Mistyped => Pick(Mistyped),
            DamageKind.Huge => Pick(Huge),
            _ => $"{Pick(UnknownIds)}",
        };
        // Where the member was a string, the number is stored as a string too, so that its JSON
        // type still fits.
        bool isText = kind is DamageKind.Huge or DamageKind.UnknownId && member.GetValueKind() == JsonValueKind.String;
        member.ReplaceWith(isText ? JsonValue.Create(value) : JsonNode.Parse(value));
        return $"= {value}";
    }

    private static string Remove(JsonNode member)
    {
        // The parent exists because Below leaves out the root. In a list the later items move up
        // by one.
        if (member.Parent is JsonArray list) list.Remove(member);
        else member.Parent!.AsObject().Remove(member.GetPropertyName());
        return "removed";
    }

    private sealed record AllRecords(PlayerSaveData? Player, SceneSaveData? Scene, TreasureSaveData? Treasure, MissionSaveData? Mission, SpecialSaveData? Special);
}
