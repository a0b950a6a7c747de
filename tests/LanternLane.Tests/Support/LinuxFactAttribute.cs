namespace LanternLane.Tests.Support;

/// <summary>A test of what only Linux offers, such as a device that is always full: elsewhere it is skipped, and says so.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = LinuxOnly.Reason;
    }
}

/// <summary>A table of cases of what only Linux offers: elsewhere it is skipped, and says so.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = LinuxOnly.Reason;
    }
}

internal static class LinuxOnly
{
    public const string Reason = "needs Linux";
}
