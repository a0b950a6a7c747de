using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsInSecond = 1_000_000_000;

    private ulong _due = SDL_GetTicksNS();

    public void Wait(int framesPerSecond)
    {
        // Counting from when the frame was due, not from when the sleep ended, keeps oversleeping from adding up.
        _due += NanosecondsInSecond / (ulong)framesPerSecond;
        ulong now = SDL_GetTicksNS();
        if (now < _due)
            SDL_DelayNS(_due - now);
        else
            _due = now;
    }
}
