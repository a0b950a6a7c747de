namespace LanternLane.Engine.Hosting;

/// <summary>
/// The engine's one way to the outside. A host also calls <see cref="App.RunFrame"/>, lends a surface to
/// <see cref="App.Draw"/> or <see cref="App.DrawLive"/> and drains <see cref="App.Mixer"/> into its audio device.
/// </summary>
public interface IHost
{
    /// <summary>The built content and settings.json.</summary>
    string ContentFolder { get; }

    /// <summary>Where saves, preferences and the log live.</summary>
    string DataFolder { get; }

    /// <summary>The system's language as a tag such as "en", "zh-Hans" or "zh-Hant".</summary>
    string Locale { get; }

    bool IsDebug { get; }

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    int Seed { get; }

    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>Seconds on a clock that never runs backwards.</summary>
    double Elapsed { get; }

    bool TryPollEvent(out HostEvent hostEvent);

    void OpenAddress(string address);
}

public enum HostEventKind { FingerDown, FingerMove, FingerUp, FingerCancel, Wheel, BackKey, ConsoleKey, Minimised, Restored, Quit }

/// <param name="Position">In screen units from the lower left; see <see cref="Viewport.ToScreen"/>.</param>
/// <param name="Notches">Turns of the wheel, positive away from the user.</param>
public readonly record struct HostEvent(HostEventKind Kind, Vector2 Position = default, int Finger = 0, float Notches = 0);
