using LanternLane.Game;

namespace LanternLane.Tools.Driving;

/// <summary>Drives the real game. The game keeps its state in singletons, so there is one of these to a process or load context.</summary>
public sealed partial class GameDriver : Driver
{
    /// <param name="boot">False leaves the stage empty, for work on the game's classes without the game running.</param>
    public GameDriver(DriverOptions options, bool boot = true) : base(HostFor(options), LanternGame.CreateApp)
    {
        foreach ((string name, string json) in options.Tables)
        {
            string path = FrameSettings.ReplaceEncodePath($"config/{name}.json");
            if (!Content.Exists(path)) throw new UsageException($"there is no table {name}");
            Content.Substitute(new TextAsset(path, new ZarnEncryptCenter().Encode(json)));
        }
        if (boot) LanternGame.Boot();
    }

    /// <summary>The names of the template instances directly in the UI layers, bottom to top.</summary>
    public List<string> Panels => LayerManager.instance.uiContainer?.GetPopUpLayer().Parent is not { } root ? [] :
    [
        .. root.Children
            .SelectMany(layer => layer.Children)
            .Where(node => node is { IsActive: true, IsDoomed: false })
            .Select(node => node.Template?.Name ?? node.Name),
    ];

    public bool IsOpen(string panel) => Panels.Contains(panel);

    public void WaitFor(string panel, double atMostSeconds = 10) => WaitUntil(() => IsOpen(panel), atMostSeconds, $"{panel} is open");

    private static HeadlessHost HostFor(DriverOptions options) =>
        new(Repository.BuiltContent, options.DataFolder) { Seed = options.Seed, UtcNow = options.Now, Locale = options.Locale, IsDebug = options.Debug };
}
