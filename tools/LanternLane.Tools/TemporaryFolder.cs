/*
 * Gives tools a uniquely named scratch folder, addressed by relative paths and removed with its
 * contents.
 */
namespace LanternLane.Tools;

/// <summary>A new, empty folder that is deleted on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lantern-lane-").FullName;

    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public void Write(string relativePath, string text)
    {
        // WriteAllText does not create missing folders; for one that exists this does nothing.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[relativePath])!);
        File.WriteAllText(this[relativePath], text);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
