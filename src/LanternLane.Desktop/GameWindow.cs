using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>The native window and the surface that draws into it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreenHeight = 0.9f;
    private const float Aspect = (float)Screen.Width / Screen.Height;
    private const int SmallestHeight = 320;
    private const int IconSize = 128;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;

    public GameWindow(string title)
    {
        GlSurface.RequestFormat();
        _window = Open(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IWindowSurface? surface = _window is null ? null : GlSurface.TryCreate(_window);
        if (surface is null)
        {
            SDL_DestroyWindow(_window);
            CpuSurface.CopyWithoutOpenGl();
            _window = Open(title, 0);
            if (_window is null)
                throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        }

        _surface = surface ?? new CpuSurface(_window);
        SDL_SetWindowMinimumSize(_window, (int)(SmallestHeight * Aspect), SmallestHeight);
        SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    public bool UsesOpenGl => _surface is GlSurface;

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    private Viewport Viewport => new(PixelSize.Width, PixelSize.Height);

    /// <summary>Converts a mouse position, which on a dense screen comes in points that span several pixels.</summary>
    public Vector2 PointToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>Converts a touch position, which comes as shares of the window's width and height.</summary>
    public Vector2 ShareToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x * Viewport.Width, y * Viewport.Height));

    public void Show() => SDL_ShowWindow(_window);

    public void SetIcon(Picture picture)
    {
        var icon = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = new SKBitmap(icon);
        using var image = SKImage.FromEncodedData(picture.ToPng(IconSize));
        image.ReadPixels(icon, pixels.GetPixels());
        SDL_Surface* surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Draw(App app)
    {
        SKSizeI size = PixelSize;
        app.DrawLive(_surface.Begin(size), size.Width, size.Height);
        _surface.Present();
    }

    public SKCanvas Begin() => _surface.Begin(PixelSize);

    public void Present() => _surface.Present();

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static SDL_Window* Open(string title, SDL_WindowFlags flags)
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &screen))
            return null;
        int height = (int)(screen.h * ShareOfScreenHeight);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)MathF.Round(height * Aspect), height, flags);
    }
}
