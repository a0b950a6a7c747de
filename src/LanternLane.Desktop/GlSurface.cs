using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Draws straight into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    /// <summary>What Skia may keep of its own, such as glyphs and textures that are no longer used. Pictures do not count.</summary>
    private const long ScratchBytes = 16 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _glContext;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        _window = window;
        _glContext = glContext;
        _context = context;
        _context.SetResourceCacheLimit(ScratchBytes);
    }

    /// <summary>Must come before the window is created, which fixes its pixel format.</summary>
    public static void RequestFormat()
    {
        foreach (SDL_GLAttr channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the machine has no usable OpenGL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;
        using GRGlInterface? functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        // Waiting for the monitor avoids tearing, but on one slower than the frame cap it would slow the game down.
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        SDL_GL_SetSwapInterval(mode is not null && mode->refresh_rate > 59 ? 1 : 0);
        return new GlSurface(window, glContext, context);
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (_surface is null || _target?.Size != size)
        {
            ReleaseTarget();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        // Cached pictures may outlive the window; abandoning keeps them from calling into a context that is gone.
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_glContext);
    }

    // GLX hands out an address for any name at all. Skia would call the false "egl" ones and crash, and needs none of them.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
