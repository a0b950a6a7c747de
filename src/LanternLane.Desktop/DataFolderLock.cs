using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Keeps a data folder to one copy of the game. The system lets go of the lock even if the game crashes.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _lock;

    /// <param name="folder">Null for the user's own application-data folder.</param>
    public DataFolderLock(string? folder)
    {
        Folder = Path.GetFullPath(folder ?? SDL_GetPrefPath("", "LanternLane")
            ?? throw new StartupException("Your application-data folder cannot be written. Choose another with --data DIR."));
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
            throw new StartupException($"Another copy of the game is using the data folder {Folder}. Close it, or choose another with --data DIR.");
        }
    }

    public string Folder { get; }

    public void Dispose() => _lock.Dispose();

    private StartupException CannotWrite(Exception error) => new($"The data folder {Folder} cannot be written: {error.Message}");
}
