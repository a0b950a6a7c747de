namespace LanternLane.Tools.Driving;

// The debug console's entries, without the console.
public sealed partial class GameDriver
{
    /// <summary>Runs an option by its member's name, or sets a number; then one frame.</summary>
    public void Cheat(string member, double? value = null)
    {
        List<DebugEntry> entries = DebugEntry.ListOf(CheatOptions.Instance);
        switch (entries.Find(entry => entry.Member == member))
        {
            case DebugAction action when value is null: action.Run(); break;
            case DebugAction: throw new UsageException($"{member} takes no value");
            case DebugNumber number when value >= number.Range.Min && value <= number.Range.Max: number.Value = value.Value; break;
            case DebugNumber number: throw new UsageException($"{member} takes a value from {number.Range.Min} to {number.Range.Max}");
            default: throw new UsageException($"there is no option {member}; there are {string.Join(", ", entries.Select(entry => entry.Member))}");
        }
        Frames();
    }
}
