using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Draws in memory and copies each frame to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _pixels;

    /// <summary>A window made for OpenGL cannot be given plain pixels, and SDL must not try OpenGL for the copy either.</summary>
    public static void CopyWithoutOpenGl()
    {
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }
    private SKCanvas? _canvas;
    private SDL_Surface* _frame;

    public SKCanvas Begin(SKSizeI size)
    {
        if (_canvas is null || _pixels?.Info.Size != size)
        {
            Dispose();
            _pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_pixels);
            _frame = SDL_CreateSurfaceFrom(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes);
        }

        return _canvas;
    }

    public void Present()
    {
        if (SDL_BlitSurface(_frame, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_frame);
        _frame = null;
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
