using System.Text;

namespace LanternLane.Engine.Hosting;

/// <summary>The data folder, and the one way in which a file there is replaced.</summary>
public static class Storage
{
    /// <summary>Added to a file's name while its next version is being written.</summary>
    public const string PendingSuffix = ".b";

    public static string Folder => App.Current.Host.DataFolder;

    /// <summary>Writes beside the file, flushes to disk and renames over it, so that a crash leaves the old or the new one.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string pendingSuffix = PendingSuffix)
    {
        string pending = path + pendingSuffix;
        using (var stream = new FileStream(pending, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(pending, path, overwrite: true);
    }

    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Whether an exception is the file system saying no.</summary>
    public static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
