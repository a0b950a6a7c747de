namespace LanternLane.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="DataFolder">Null for the user's own application-data folder.</param>
public sealed record LaunchOptions(string? DataFolder = null, bool Debug = false)
{
    public static LaunchOptions Parse(string[] args) => args switch
    {
        [] => new LaunchOptions(),
        ["--debug", .. var rest] => Parse(rest) with { Debug = true },
        ["--data", var folder, .. var rest] when folder.Length > 0 && !folder.StartsWith("--", StringComparison.Ordinal) =>
            Parse(rest) with { DataFolder = folder },
        ["--data", ..] => throw new StartupException("--data needs a folder."),
        _ => throw new StartupException($"Unknown option '{args[0]}'. The options are --data DIR and --debug."),
    };
}
