namespace LanternLane.Game.DevTools;

/// <summary>Lists a method as a button of the debug console, or a property as a number. Lower priorities come first.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class DebugOptionAttribute(string displayName, string category, int sortPriority) : Attribute
{
    public string DisplayName => displayName;

    public string Category => category;

    public int SortPriority => sortPriority;
}

/// <summary>The values that the debug console offers for a property.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NumberRangeAttribute(double min, double max, double increment) : Attribute
{
    public double Min => min;

    public double Max => max;

    public double Increment => increment;
}
