using System.Text;

namespace LanternLane.Engine.Hosting;

/// <summary>The data folder, and the one way in which a file there is replaced.</summary>
public static class Storage
{
    /// <summary>Added to a file's name while its next version is being written.</summary>
    public const string PendingSuffix = ".b";

    public static string Folder => App.Current.Host.DataFolder;

    /// <summary>
    /// Writes beside the file, flushes to disk and renames over it, so that a crash leaves the old or the new one. A
    /// write that fails (a full disk) throws and leaves the old file alone, with nothing of the new one beside it.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string pendingSuffix = PendingSuffix)
    {
        string pending = path + pendingSuffix;
        try
        {
            using (var stream = new FileStream(pending, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(pending, path, overwrite: true);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            // A cut file would be taken for a crashed write when the save is recovered, and it holds the space that
            // the next attempt needs.
            Discard(pending);
            throw;
        }
    }

    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Renames <paramref name="source"/> over the file and keeps the old one as <paramref name="keptAs"/>, a name not
    /// yet taken. No byte is written, so it works on a full disk, and a crash leaves a whole file under each name. A
    /// failure throws and leaves the files as they were.
    /// </summary>
    public static void Swap(string source, string path, string keptAs)
    {
        try
        {
            File.Replace(source, path, keptAs);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            // Where the old file could not be linked under its new name it is copied, and a copy may be cut short.
            if (File.Exists(source)) Discard(keptAs);
            throw;
        }
    }

    private static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"Cannot remove the unfinished {file}: {error.Message}");
        }
    }

    /// <summary>Whether an exception is the file system saying no.</summary>
    public static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
