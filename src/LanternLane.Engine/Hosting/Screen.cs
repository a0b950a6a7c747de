namespace LanternLane.Engine.Hosting;

/// <summary>The screen as the game sees it, whatever the window's size: 720 by 1280 units, origin at the lower left.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Rect => new(Vector2.Zero, Size);
}

/// <summary>Where the screen lies in a surface or window of the given size: as large as fits, and centred.</summary>
public readonly record struct Viewport(float Width, float Height)
{
    public float Scale => Math.Min(Width / Screen.Width, Height / Screen.Height);

    /// <summary>The screen's top left corner, from the surface's.</summary>
    public Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    /// <summary>Converts a point given from the surface's top left.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        Vector2 units = (point - Corner) / Scale;
        return new Vector2(units.X, Screen.Height - units.Y);
    }

    internal Matrix3x2 ScreenToSurface => new(Scale, 0, 0, -Scale, Corner.X, Corner.Y + Screen.Height * Scale);
}
