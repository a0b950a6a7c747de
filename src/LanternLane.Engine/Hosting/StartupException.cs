namespace LanternLane.Engine.Hosting;

/// <summary>The game cannot start on this machine. The message is one line, written for the player.</summary>
public class StartupException(string message) : Exception(message);

/// <summary>The data folder cannot be written, or another copy of the game holds it: something the player can put right.</summary>
/// <param name="Folder">Null when the system could not even make the user's own folder.</param>
/// <param name="Reason">What the system said, when the folder cannot be written.</param>
public sealed class DataFolderException(string message, string? folder, bool inUse, string reason = "") : StartupException(message)
{
    public string? Folder { get; } = folder;

    public bool InUse { get; } = inUse;

    public string Reason { get; } = reason;
}
