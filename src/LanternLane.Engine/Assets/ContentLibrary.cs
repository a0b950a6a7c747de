/*
 * Indexes a content folder by resource path and loads its assets on demand. The constructor puts
 * each known file on the shelf for its extension; Load takes the first shelf that fits the type
 * and has the path, reads the asset once and keeps it. Substitute and Relocate change a shelf
 * later. Paths carry no extension, so assets of different types can share one.
 */
using System.Reflection;

namespace LanternLane.Engine.Assets;

/// <summary>The built content folder: which file holds which asset, and the assets loaded so far.</summary>
internal sealed class ContentLibrary
{
    private readonly Shelf[] _shelves;

    public ContentLibrary(string folder, Assembly[] componentAssemblies)
    {
        // The compiler receives this library while _shelves is still null, so its constructor must
        // not look up assets. The order of the shelves below decides which asset a load without a
        // type finds.
        Templates = new TemplateCompiler(this, new ComponentCatalog(componentAssemblies), Path.Combine(folder, StyleSheet.FileName));
        _shelves =
        [
            new(typeof(Template), ".xml", (path, _) => new Template(path, Templates)),
            new(typeof(Picture), Picture.Extension, Picture.Read),
            new(typeof(Sound), ".wav", (path, file) => new Sound(path, file)),
            new(typeof(TextAsset), ".txt", (path, file) => new TextAsset(path, File.ReadAllText(file))),
            new(typeof(ClipSet), ClipSet.Extension, ClipSet.Read),
            new(typeof(Skeleton), Skeleton.Extension, Skeleton.Read),
        ];
        // Without the folder the shelves stay empty, but Substitute and Relocate can still fill
        // them.
        if (!Directory.Exists(folder)) return;
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (Array.Find(_shelves, shelf => file.EndsWith(shelf.Extension, StringComparison.Ordinal)) is not { } shelf) continue;
            // In a folder "content", the file "content/ui/Shop.xml" gets the path "ui/Shop" on
            // each platform.
            string path = Path.GetRelativePath(folder, file).Replace('\\', '/')[..^shelf.Extension.Length];
            shelf.Files[path] = (path, file);
        }
    }

    public TemplateCompiler Templates { get; }

    public bool Exists(string path, Type? type) => ShelfOf(path, type) is not null;

    public string? FileOf(string path, Type type) => ShelfOf(path, type)?.Files[path].File;

    public Asset? Load(string path, Type? type)
    {
        if (ShelfOf(path, type) is not { } shelf) return null;
        if (shelf.Loaded.TryGetValue(path, out Asset? asset)) return asset;
        (string spelling, string file) = shelf.Files[path];
        // The asset takes the spelling of its file, not the caller's: a request for "UI/shop"
        // yields "ui/Shop". If reading throws, nothing is kept and the next load tries again.
        return shelf.Loaded[path] = shelf.Read(spelling, file);
    }

    /// <summary>
    /// The slash added to the folder keeps "ui" from matching "uikit/Button". The type must be
    /// exactly a shelf's own.
    /// </summary>
    public IEnumerable<string> PathsUnder(string folder, Type type) => _shelves
        .Where(shelf => shelf.Type == type)
        .SelectMany(shelf => shelf.Files.Keys)
        .Where(path => folder.Length == 0 || path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase))
        .Order(StringComparer.OrdinalIgnoreCase);

    public void Substitute(Asset asset)
    {
        Shelf shelf = _shelves.Single(shelf => shelf.Type == asset.GetType());
        // ShelfOf looks only at Files, so a new path needs an entry there. Its empty file name is
        // not read, because Load finds the asset in Loaded first.
        shelf.Files.TryAdd(asset.Path, (asset.Path, ""));
        shelf.Loaded[asset.Path] = asset;
    }

    /// <summary>Reads an asset from another file from now on; with none, the asset is missing.</summary>
    public void Relocate(string path, Type type, string? file)
    {
        Shelf shelf = _shelves.Single(shelf => shelf.Type == type);
        // Dropping the loaded asset makes the next load read the new file; whoever already holds
        // the old asset keeps it.
        shelf.Loaded.Remove(path);
        if (file is null) shelf.Files.Remove(path);
        else shelf.Files[path] = (path, file);
    }

    private Shelf? ShelfOf(string path, Type? type)
    {
        foreach (Shelf shelf in _shelves)
        {
            if ((type is null || type.IsAssignableFrom(shelf.Type)) && shelf.Files.ContainsKey(path)) return shelf;
        }
        return null;
    }

    private sealed record Shelf(Type Type, string Extension, Func<string, string, Asset> Read)
    {
        public Dictionary<string, (string Path, string File)> Files { get; } = new(StringComparer.OrdinalIgnoreCase);

        public Dictionary<string, Asset> Loaded { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
