using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace LanternLane.Game.Framework;

/// <summary>
/// Reads and writes tables and records by their public fields. An unknown key is ignored and an absent one keeps the
/// field's initial value. Reading never puts a null where the field's type has no room for one: such a member keeps
/// its initial value too, and null entries of a list or map are dropped.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepNullsOut } },
    };

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text)
    {
        var value = JsonSerializer.Deserialize<T>(text, Options)
            ?? throw new JsonException($"Expected a {typeof(T).Name} but found null.");
        DropNullEntries(value);
        return value;
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    private static void KeepNullsOut(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.PropertyType.IsValueType || member.Set is not { } set) continue;
            var takesNull = member.IsSetNullable;
            member.Set = (owner, value) =>
            {
                DropNullEntries(value);
                if (value != null || takesNull) set(owner, value);
            };
        }
    }

    private static void DropNullEntries(object? collection)
    {
        switch (collection)
        {
            case IDictionary map:
                foreach (var key in map.Keys.Cast<object>().ToArray())
                {
                    if (map[key] == null) map.Remove(key);
                    else DropNullEntries(map[key]);
                }
                break;
            case IList list:
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] != null) DropNullEntries(list[i]);
                    else if (list.IsFixedSize) throw new JsonException("An array holds a null.");
                    else list.RemoveAt(i);
                }
                break;
        }
    }
}
