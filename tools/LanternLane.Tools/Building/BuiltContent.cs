/*
 * Opens a built content folder through the game's own content library, so that tools can load its
 * assets and find those that fail to load. Both methods return lazy sequences, so loading happens,
 * and may throw, while the caller enumerates.
 */
using LanternLane.Game;
using LanternLane.Tools.Checks;

namespace LanternLane.Tools.Building;

/// <summary>A built content folder, read without running the game.</summary>
internal sealed class BuiltContent(string folder)
{
    public ContentLibrary Library { get; } = new(folder, [typeof(LanternGame).Assembly]);

    public IEnumerable<T> All<T>() where T : Asset => Library.PathsUnder("", typeof(T)).Select(path => (T)Library.Load(path, typeof(T))!);

    /// <summary>What is wrong with the templates and clips in themselves.</summary>
    public IEnumerable<Problem> Compile() => new[] { typeof(Template), typeof(ClipSet) }
        .SelectMany(type => Library.PathsUnder("", type).Select(path => Compile(path, type)))
        .OfType<Problem>()
        .Distinct();

    private Problem? Compile(string path, Type type)
    {
        try
        {
            // Reading Blueprint makes a template compile; for a clip set, loading is the whole
            // test. A ContentException becomes a Problem, and other exceptions stop the
            // enumeration.
            _ = (Library.Load(path, type) as Template)?.Blueprint;
            return null;
        }
        catch (ContentException error)
        {
            return Problem.From(error);
        }
    }
}
