using SkiaSharp;

namespace LanternLane.Desktop;

/// <summary>A way of getting drawn pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, of this size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
