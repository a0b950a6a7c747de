namespace LanternLane.Game.Shell;

/// <summary>The engine's log as an object that can be handed around.</summary>
public sealed class EngineLog
{
    public static EngineLog instance { get; } = new();

    public void log(string text) => Log.Info(text);
}
