using System.Globalization;

namespace LanternLane.Game.Framework;

/// <summary>The short form of amounts, and helpers for placing and wiring UI.</summary>
public static class DisplayUtils
{
    private static readonly string[] SUFFIXES = ["K", "M", "G", "T", "P", "E", "Z", "Y", "B", "aa", "bb", "cc", "dd", "ee"];

    /// <summary>At most three characters before the point, a minus sign included: 1125 is "1.12K" and -500 is "-0.5K".</summary>
    public static string ToSIPrefix(double value, string unit = "")
    {
        var steps = 0;
        for (; steps < SUFFIXES.Length && NumberText(Math.Floor(value)).Length >= 4; steps++) value /= 1000;
        return steps == 0 ? NumberText(value) + unit : NumberText(Math.Round(value * 100) / 100) + SUFFIXES[steps - 1] + unit;
    }

    /// <summary>A child by name or path, else the first such match further down, depth first.</summary>
    public static Node? GetChildByName(Node? parent, string name) =>
        parent?.Find(name) ?? parent?.Children.Select(child => GetChildByName(child, name)).FirstOrDefault(found => found != null);

    public static bool AddClickEvent(Node? parent, string btnName, Action clickFunc)
    {
        var button = GetChildByName(parent, btnName)?.Get<Button>();
        button?.Clicked += clickFunc;
        return button != null;
    }

    public static void SetButtonText(Button button, string content) => GetChildByName(button.Node, "Text")?.Get<Label>()?.Text = content;

    /// <summary>Makes the picture's own pivot the widget's.</summary>
    public static void ApplyImagePivotToSprite(Image image, Picture sprite) => image.Node.Pivot = sprite.Pivot / sprite.Size;

    /// <summary>The canvas position, from the middle of the screen, of a point near a floor node. The offsets are canvas units.</summary>
    public static Vector2 GetUIPosFromModelPos(Canvas canvas, Node model, Camera camera, float offsetX, float offsetY) =>
        GetUIPosFromWorldPos(canvas, model.WorldPosition, camera, offsetX, offsetY);

    public static Vector2 GetUIPosFromWorldPos(Canvas canvas, Vector2 point, Camera camera, float offsetX, float offsetY) =>
        (camera.WorldToScreen(point) - Screen.Center) / canvas.ScaleFactor + new Vector2(offsetX, offsetY);

    /// <summary>A point on the curve from <paramref name="p0"/> to <paramref name="p2"/> with the one control point <paramref name="p1"/>.</summary>
    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    public static Vector2[] GetBezierList(Vector2 start, Vector2 control, Vector2 end, int segmentNum) =>
        [.. Enumerable.Range(0, segmentNum).Select(i => CalculateCubicBezierPoint(i / Math.Max(segmentNum - 1f, 1), start, control, end))];

    public static Rect TransformBounds(Node node, Rect localBounds) => localBounds.Transformed(node.WorldMatrix);

    private static string NumberText(double value) => value.ToString("G15", CultureInfo.InvariantCulture);
}
