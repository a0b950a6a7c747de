using System.Text.RegularExpressions;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>
/// A small window with a message and one button, for a start that failed. The system's own box draws with the
/// system's fonts, which often lack Chinese, so this one draws with the game's.
/// </summary>
internal static unsafe partial class NoticeWindow
{
    private const int Width = 560, Margin = 28, TextSize = 20, LineHeight = 30;
    private const int ButtonWidth = 140, ButtonHeight = 44;

    private static readonly SKColor Paper = new(0xF6, 0xEB, 0xD3), Ink = new(0x4A, 0x2B, 0x18);
    private static readonly SKColor Lacquer = new(0xA8, 0x32, 0x2A), Gold = new(0xF3, 0xD9, 0x8B);

    /// <summary>Waits until the player closes it. False when there is no display to show it on.</summary>
    public static bool Show(string title, string message, string button)
    {
        if (!DesktopHost.StartDisplay()) return false;
        using var font = new SKFont(Fonts.Typeface, TextSize);
        List<string> lines = Wrap(message, font, Width - 2 * Margin);
        int height = Margin + lines.Count * LineHeight + Margin + ButtonHeight + Margin;
        CpuSurface.CopyWithoutOpenGl();
        SDL_Window* window = SDL_CreateWindow(title, Width, height, 0);
        if (window is null) return false;

        SKRect buttonArea = SKRect.Create((Width - ButtonWidth) / 2f, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
        using (var surface = new CpuSurface(window))
        {
            Draw(surface, new SKSizeI(Width, height), font, lines, buttonArea, button);
            SDL_Event e;
            while (SDL_WaitEvent(&e) && !IsAnswer(e, buttonArea))
            {
                if (e.Type == SDL_EVENT_WINDOW_EXPOSED) Draw(surface, new SKSizeI(Width, height), font, lines, buttonArea, button);
            }
        }
        SDL_DestroyWindow(window);
        return true;
    }

    private static bool IsAnswer(in SDL_Event e, SKRect buttonArea) => e.Type switch
    {
        SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED => true,
        SDL_EVENT_KEY_DOWN => e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE,
        SDL_EVENT_MOUSE_BUTTON_UP => buttonArea.Contains(e.button.x, e.button.y),
        _ => false,
    };

    private static void Draw(CpuSurface surface, SKSizeI size, SKFont font, List<string> lines, SKRect buttonArea, string button)
    {
        SKCanvas canvas = surface.Begin(size);
        canvas.Clear(Paper);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        for (int i = 0; i < lines.Count; i++)
            canvas.DrawText(lines[i], Margin, Margin + i * LineHeight + TextSize, SKTextAlign.Left, font, ink);

        using var lacquer = new SKPaint { Color = Lacquer, IsAntialias = true };
        canvas.DrawRoundRect(buttonArea, 10, 10, lacquer);
        using var gold = new SKPaint { Color = Gold, IsAntialias = true };
        canvas.DrawText(button, buttonArea.MidX, buttonArea.MidY + TextSize * 0.35f, SKTextAlign.Center, font, gold);
        canvas.Flush();
        surface.Present();
    }

    /// <summary>Breaks between words, and between any two Chinese characters; a word wider than a line is cut.</summary>
    private static List<string> Wrap(string text, SKFont font, float width)
    {
        List<string> lines = [];
        string line = "";
        foreach (Match piece in Piece().Matches(text))
        {
            foreach (string part in Fit(piece.Value, font, width))
            {
                if (line.Length > 0 && font.MeasureText(line + part.TrimEnd()) > width)
                {
                    lines.Add(line.TrimEnd());
                    line = "";
                }
                line += part;
            }
        }
        lines.Add(line.TrimEnd());
        return lines;
    }

    private static IEnumerable<string> Fit(string piece, SKFont font, float width)
    {
        while (font.MeasureText(piece.TrimEnd()) > width)
        {
            int length = piece.Length - 1;
            while (length > 1 && font.MeasureText(piece[..length]) > width) length--;
            yield return piece[..length];
            piece = piece[length..];
        }
        yield return piece;
    }

    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\uFF00-\uFFEF]|[^\s\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\uFF00-\uFFEF]+\s*|\s+")]
    private static partial Regex Piece();
}
