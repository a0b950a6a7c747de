/*
 * Resolves a dotted path by reflection and turns the value at its end into JSON. Read finds the
 * class and a static member of it, Step then goes from each value to the next, and ToJson writes
 * the result. Getters on the way really run, so reading a path can have their side effects.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;
using LanternLane.Game;

namespace LanternLane.Tools.Driving;

/// <summary>Reads a path such as <c>PlayerData.Instance.ap</c> or <c>TreasureData.Instance.treasureMap[1].cfgID</c>.</summary>
internal static class MemberPath
{
    /// <summary>
    /// DeclaredOnly fits the walk in MemberOf, which visits each base class itself and so also
    /// finds private members declared there.
    /// </summary>
    private const BindingFlags AnyMember = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
    /// <summary>
    /// Also what stops objects that refer to each other from being written without end.
    /// </summary>
    private const int DeepestValue = 4;

    public static JsonNode? Read(string path)
    {
        // "TreasureData.Instance.treasureMap[1].cfgID" becomes TreasureData, Instance,
        // treasureMap, 1, cfgID, so an index is a name like the others.
        string[] names = path.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        if (names.Length < 2) throw new UsageException("a path is a class and its members, such as PlayerData.Instance.ap");
        // The game's own classes come first and win over an engine class of the same name.
        Type type = typeof(LanternGame).Assembly.GetTypes().Concat(typeof(App).Assembly.GetTypes()).FirstOrDefault(type => type.Name == names[0])
            ?? throw new UsageException($"there is no class {names[0]}");
        object? value = MemberOf(type, null, names[1]);
        // A null in mid-path is an error, but a null at its end is a valid answer.
        foreach (string name in names[2..]) value = Step(value ?? throw new UsageException($"there is nothing before {name}"), name);
        return ToJson(value, DeepestValue);
    }

    private static object? Step(object owner, string name)
    {
        // Keys are compared as text, so "1" finds the number 1. A name that is no key or index is
        // tried as a member, which lets "Count" work on a collection.
        if (owner is IDictionary map && map.Keys.Cast<object>().FirstOrDefault(key => key.ToString() == name) is { } key) return map[key];
        if (owner is IList list && int.TryParse(name, out int index) && index >= 0 && index < list.Count) return list[index];
        return MemberOf(owner.GetType(), owner, name);
    }

    private static object? MemberOf(Type type, object? owner, string name)
    {
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            // Without an owner only static members count; an instance member of that name is
            // passed over.
            if (level.GetField(name, AnyMember) is { } field && (field.IsStatic || owner is not null)) return field.GetValue(owner);
            if (level.GetProperty(name, AnyMember)?.GetMethod is { } getter && (getter.IsStatic || owner is not null)) return getter.Invoke(owner, null);
        }
        throw new UsageException($"{type.Name} has no {(owner is null ? "static " : "")}member {name}");
    }

    /// <summary>
    /// The order of the cases matters. Strings come before IEnumerable, or they would be split into
    /// characters, and plain values come before the depth test, so numbers stay numbers at any
    /// depth. Vector2 is kept out of the text case and written by its fields. NaN and infinity,
    /// which JSON numbers cannot hold, end up as text.
    /// </summary>
    private static JsonNode? ToJson(object? value, int depth) => value switch
    {
        null => null,
        bool flag => flag,
        float or double when double.IsFinite(Convert.ToDouble(value)) => JsonNode.Parse(value.ToString()!),
        byte or short or int or long => Convert.ToInt64(value),
        string or IFormattable and not Vector2 or Node or Asset => value.ToString(),
        _ when depth == 0 => value.ToString(),
        IDictionary map => new JsonObject(map.Keys.Cast<object>().Select(key => KeyValuePair.Create(key.ToString()!, ToJson(map[key], depth - 1)))),
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(item => ToJson(item, depth - 1))]),
        _ => new JsonObject(value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => KeyValuePair.Create(field.Name, ToJson(field.GetValue(value), depth - 1)))),
    };
}
