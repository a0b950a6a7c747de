namespace LanternLane.Tests.Support;

/// <summary>A test of what only Linux offers, such as a device that is always full: elsewhere it is skipped, and says so.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "needs Linux";
    }
}
