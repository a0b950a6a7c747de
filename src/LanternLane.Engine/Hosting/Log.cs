namespace LanternLane.Engine.Hosting;

/// <summary>The run's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Every line as it is written, and whether it tells of a defect: an exception or a missing asset.</summary>
    public static event Action<string, bool>? Written;

    public static void Info(string message) => Write(message, isDefect: false);

    /// <summary>A failure that the game expects and handles, such as a full disk.</summary>
    public static void Error(string message) => Write("Error: " + message, isDefect: false);

    /// <summary>Something that a sound build never does. It fails a scenario.</summary>
    public static void Defect(string message) => Write("Defect: " + message, isDefect: true);

    public static void Exception(Exception error) => Defect(error.ToString());

    /// <summary>Runs a callback, logging what it throws so that the caller can go on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(string line, bool isDefect)
    {
        App.Current?.LogFile.Append($"{App.Current.Host.UtcNow:yyyy-MM-dd HH:mm:ss} {line}");
        Written?.Invoke(line, isDefect);
    }
}
