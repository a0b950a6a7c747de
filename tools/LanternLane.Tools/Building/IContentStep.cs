namespace LanternLane.Tools.Building;

/// <summary>Turns one kind of source into built files. Steps run side by side, and throw <see cref="ContentException"/> on a broken source.</summary>
public interface IContentStep
{
    /// <param name="path">The source's path in the content folder, with "/" and its extension.</param>
    bool Takes(string path);

    IEnumerable<BuiltFile> Build(string path, string text);
}

public sealed record BuiltFile(string Path, byte[] Bytes)
{
    public BuiltFile(string path, string text) : this(path, System.Text.Encoding.UTF8.GetBytes(text)) { }

    public static BuiltFile Binary(string path, Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream)) write(writer);
        return new BuiltFile(path, stream.ToArray());
    }
}
