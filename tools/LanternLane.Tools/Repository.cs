/*
 * Finds the checkout by climbing from the program's own folder to the nearest one that holds
 * LanternLane.slnx, and builds the other paths on it.
 */
namespace LanternLane.Tools;

/// <summary>Where things are in the checkout from which the tools were built.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string ContentSources => Path.Combine(Root, "content");

    public static string BuiltContent => Path.Combine(Root, "artifacts", "content");

    public static string SettingsFile => Path.Combine(Root, "settings.json");

    /// <summary>
    /// Parent is null above the topmost folder, which ends the climb with the exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new InvalidOperationException("The tools run only inside a checkout.")
        : File.Exists(Path.Combine(folder.FullName, "LanternLane.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
