namespace LanternLane.Engine.Hosting;

/// <summary>Keeps a data folder to one copy of the game. The system lets go of the lock even if the game crashes.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="DataFolderException">The folder cannot be written, or is in use.</exception>
    public DataFolderLock(string folder)
    {
        Folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(Folder);
            // The lock file may be left from an earlier run, so opening it would not prove that new files can be made.
            File.Create(Path.Combine(Folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            throw CannotWrite(error);
        }

        try
        {
            _lock = new FileStream(Path.Combine(Folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw CannotWrite(error);
        }
        catch (IOException)
        {
            throw new DataFolderException(
                $"Another copy of the game is using the data folder {Folder}. Close it, or choose another with --data DIR.", Folder, inUse: true);
        }
    }

    public string Folder { get; }

    public void Dispose() => _lock.Dispose();

    private DataFolderException CannotWrite(Exception error) =>
        new($"The data folder {Folder} cannot be written: {error.Message}", Folder, inUse: false, error.Message);
}
