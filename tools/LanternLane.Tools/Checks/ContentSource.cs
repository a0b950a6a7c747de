using LanternLane.Game;

namespace LanternLane.Tools.Checks;

/// <summary>
/// What the rules read: the source files, and an engine with an empty stage on the built content,
/// so that a rule can load an asset or instantiate a scene.
/// </summary>
public sealed class ContentSource : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly App _app;

    public ContentSource(string? builtContent = null) => _app = LanternGame.CreateApp(new HeadlessHost(builtContent ?? Repository.BuiltContent, _data.Path));

    /// <summary>Texts to read in place of files, by path from the repository's root.</summary>
    public Dictionary<string, string> Replacements { get; } = [];

    /// <summary>The files below a folder of the repository, as paths from its root.</summary>
    public IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Repository.Root, folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Repository.Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public string Read(string file) => Replacements.GetValueOrDefault(file) ?? File.ReadAllText(Path.Combine(Repository.Root, file));

    public void Dispose()
    {
        _app.Dispose();
        _data.Dispose();
    }

    internal IEnumerable<Blueprint> Blueprints => Content.LoadAll<Template>("").Select(template => template.Blueprint);
}
