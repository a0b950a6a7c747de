/*
 * Brings the output folder into step with the sources. Run loads the settings, builds or skips
 * each source in parallel, deletes files that no source accounts for, copies the settings and
 * writes the ledger for the next run. BuildOne hands a source to the first step that takes it and
 * collects failures in _problems, which the threads share. The finished templates are compiled
 * only if that bag is empty.
 */
using System.Collections.Concurrent;
using LanternLane.Tools.Checks;

namespace LanternLane.Tools.Building;

/// <summary>Builds the sources that changed since the last run, removes what no source makes any more, and compiles every template.</summary>
public sealed class ContentBuild(string sources, string output)
{
    /// <summary>
    /// The ledger lies beside the output folder, so the sweep for unwanted files does not meet it.
    /// </summary>
    private readonly string _ledgerFile = Path.TrimEndingDirectorySeparator(output) + ".ledger";
    private readonly ConcurrentBag<Problem> _problems = [];

    public List<Problem> Run()
    {
        Directory.CreateDirectory(output);
        IContentStep[] steps;
        try
        {
            Settings settings = Settings.Read(Repository.SettingsFile);
            var codec = new ZarnEncryptCenter(settings["codecKey"], settings["codecIV"]);
            // The first step whose Takes agrees gets the file. PictureStep takes every .svg, so
            // the treasure and figure steps must stand before it. The threads share these objects,
            // so a step must not keep state between builds.
            steps = [new TreasureStep(codec), new FigureStep(), new PictureStep(), new MarkupStep(), new TableStep(codec), new ScoreStep()];
        }
        catch (Exception error) when (error is ContentException or ArgumentException)
        {
            return [new Problem("settings.json", (error as ContentException)?.Line ?? 1, error.Message)];
        }

        // Each ledger line is a stamp followed by the paths it produced, parted by tabs.
        Dictionary<string, string[]> before = File.Exists(_ledgerFile)
            ? File.ReadLines(_ledgerFile).Select(line => line.Split('\t')).ToDictionary(entry => entry[0], entry => entry[1..])
            : [];
        ConcurrentDictionary<string, string[]> after = [];
        long recipe = RecipeStamp();
        Parallel.ForEach(Partitioner.Create(Directory.GetFiles(sources, "*", SearchOption.AllDirectories), loadBalance: true), file =>
        {
            string path = RelativePath(sources, file);
            string stamp = $"{path}|{File.GetLastWriteTimeUtc(file).Ticks}|{recipe}";
            // A source is skipped if its path, write time and recipe are unchanged and all its
            // outputs still exist. An edit alters the stamp, so the lookup fails and the source is
            // built again.
            bool fresh = before.TryGetValue(stamp, out string[]? built) && built.All(name => File.Exists(Path.Combine(output, name)));
            if ((fresh ? built : BuildOne(steps, path, file)) is { } outputs) after[stamp] = outputs;
        });

        HashSet<string> wanted = [.. after.Values.SelectMany(outputs => outputs)];
        foreach (string file in Directory.GetFiles(output, "*", SearchOption.AllDirectories))
        {
            // A source that failed has no entry in after, so its earlier outputs go too.
            if (!wanted.Contains(RelativePath(output, file))) File.Delete(file);
        }
        // Copy throws if the target exists. The sweep above has removed the last run's copy, so it
        // must come first.
        File.Copy(Repository.SettingsFile, Path.Combine(output, "settings.json"));
        Storage.Replace(_ledgerFile, string.Join('\n', after.Select(entry => string.Join('\t', [entry.Key, .. entry.Value]))));
        return [.. _problems.IsEmpty ? new BuiltContent(output).Compile() : _problems];
    }

    /// <summary>
    /// Forward slashes let the steps' path tests and the comparison with wanted work on every
    /// platform.
    /// </summary>
    private static string RelativePath(string folder, string file) => Path.GetRelativePath(folder, file).Replace('\\', '/');

    /// <summary>Changes with the settings and with the code that decides what is built.</summary>
    private static long RecipeStamp()
    {
        string[] folders = ["tools/LanternLane.Tools/Building", "tools/LanternLane.Tools/Sound"];
        // Files outside the two folders that affect the output must be listed here, or editing
        // them will not cause a rebuild.
        string[] files = ["settings.json", "Directory.Packages.props", "src/LanternLane.Engine/Drawing/Picture.cs", "src/LanternLane.Engine/Animation/Skeleton.cs"];
        return folders.SelectMany(folder => Directory.GetFiles(Path.Combine(Repository.Root, folder)))
            .Concat(files.Select(file => Path.Combine(Repository.Root, file)))
            .Max(file => File.GetLastWriteTimeUtc(file).Ticks);
    }

    private string[]? BuildOne(IContentStep[] steps, string path, string file)
    {
        if (Path.GetFileName(path).StartsWith('.')) return [];
        try
        {
            IContentStep step = Array.Find(steps, step => step.Takes(path)) ?? throw new ContentException(1, "The content build knows no such kind of file.");
            // The array forces the whole build to finish before anything is written, so a step
            // that throws halfway leaves no partial set.
            BuiltFile[] built = [.. step.Build(path, File.ReadAllText(file))];
            foreach (BuiltFile result in built)
            {
                string target = Path.Combine(output, result.Path);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.WriteAllBytes(target, result.Bytes);
            }
            return [.. built.Select(result => result.Path)];
        }
        catch (Exception error)
        {
            // The SVG reader throws what it likes, and knows no line.
            _problems.Add(new Problem("content/" + path, (error as ContentException)?.Line ?? 1, error.Message));
            // Null keeps the source out of the ledger, so the next run tries it again. An empty
            // array, as for a dot file, is a success with no outputs.
            return null;
        }
    }
}
