using System.Reflection;

namespace LanternLane.Game.DevTools;

/// <summary>One member of an options object, as the console and the driver offer it.</summary>
public abstract class DebugEntry(MemberInfo member)
{
    public string Member => member.Name;

    public DebugOptionAttribute Option { get; } = member.GetCustomAttribute<DebugOptionAttribute>()!;

    /// <summary>The marked members, by category and then by priority. Ties keep the order of their declarations.</summary>
    public static List<DebugEntry> ListOf(object options) =>
    [
        .. options.GetType().GetMembers()
            .Where(member => member.IsDefined(typeof(DebugOptionAttribute)))
            .OrderBy(member => ((member as PropertyInfo)?.GetMethod ?? member).MetadataToken)
            .Select(DebugEntry (member) => member is PropertyInfo property ? new DebugNumber(options, property) : new DebugAction(options, (MethodInfo)member))
            .GroupBy(entry => entry.Option.Category)
            .SelectMany(category => category.OrderBy(entry => entry.Option.SortPriority)),
    ];
}

public sealed class DebugAction(object options, MethodInfo method) : DebugEntry(method)
{
    public Action Run { get; } = method.CreateDelegate<Action>(options);
}

public sealed class DebugNumber(object options, PropertyInfo property) : DebugEntry(property)
{
    public NumberRangeAttribute Range { get; } = property.GetCustomAttribute<NumberRangeAttribute>()
        ?? throw new InvalidOperationException($"{property.Name} needs a NumberRange.");

    /// <summary>A value outside the range is stored as the nearest end of it.</summary>
    public double Value
    {
        get => Convert.ToDouble(property.GetValue(options));
        set => property.SetValue(options, Convert.ChangeType(Math.Clamp(value, Range.Min, Range.Max), property.PropertyType));
    }
}
