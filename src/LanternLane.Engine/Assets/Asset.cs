namespace LanternLane.Engine.Assets;

/// <summary>Something loaded by resource path: a template, picture, skeleton, set of clips, sound or text.</summary>
public abstract class Asset(string path)
{
    public string Path => path;

    /// <summary>The last part of the path.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    public override string ToString() => Path;
}

public sealed class TextAsset(string path, string text) : Asset(path)
{
    public string Text => text;
}

/// <summary>A content file is wrong at a line.</summary>
public sealed class ContentException(int line, string message) : Exception(message)
{
    public int Line => line;

    /// <summary>Empty when the thrower was given only the text.</summary>
    public string File { get; init; } = "";

    public override string ToString() => $"{File}({Line}): {Message}";
}
