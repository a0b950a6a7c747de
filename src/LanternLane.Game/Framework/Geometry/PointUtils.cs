using System.Globalization;

namespace LanternLane.Game.Framework;

public static class PointUtils
{
    /// <summary>The offset last given to <see cref="GetAngleByOffset"/>.</summary>
    public static Vector2 tmpPoint;

    public static double GetDistance(Vector2 p, Vector2 p2) => double.Hypot(p.X - p2.X, p.Y - p2.Y);

    /// <summary>Degrees from the x axis: positive above it, negative on it and below it.</summary>
    public static float GetAngleByOffset(float offsetX, float offsetY)
    {
        tmpPoint = new Vector2(offsetX, offsetY);
        var angle = float.RadiansToDegrees(MathF.Atan2(Math.Abs(offsetY), offsetX));
        return offsetY > 0 ? angle : -angle;
    }

    /// <summary>Reads "x,y"; a text without a comma gives (0, 0).</summary>
    public static GridPoint ParseStringToPoint(string text) => text.Split(',') is [var x, var y, ..] ? new(Parse<int>(x), Parse<int>(y)) : default;

    /// <inheritdoc cref="ParseStringToPoint"/>
    public static Vector2 ParseStringToVector2(string text) => text.Split(',') is [var x, var y, ..] ? new(Parse<float>(x), Parse<float>(y)) : default;

    public static bool IsPointerOverUIObject(Vector2 screenPoint) => Controls.HitTest(screenPoint) != null;

    private static T Parse<T>(string text) where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);
}
