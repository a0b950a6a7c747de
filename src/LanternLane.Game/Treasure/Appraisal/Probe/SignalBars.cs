namespace LanternLane.Game.Treasure;

/// <summary>Fills the space under a graph with bars that turn from cold to hot as they rise, and marks its newest sample.</summary>
public sealed class SignalBars : Graphic
{
    public Polyline line = null!;
    public Picture? pen;
    public float penWidth = 44;
    public Color hotColor = Color.White;

    /// <summary>The height at which a bar is wholly hot.</summary>
    public float hotHeight = 100;
    public float barWidth = 3;

    protected override void Draw(Painter painter)
    {
        foreach (var point in line.Points)
        {
            var heat = Math.Min(point.Y / hotHeight, 1);
            painter.FillRect(new Rect(point.X - barWidth / 2, 0, barWidth, point.Y), Color.Lerp(Color, hotColor, heat * heat), barWidth / 2);
        }
        if (pen != null && line.Points is [var newest, ..]) painter.DrawPicture(pen, Rect.Around(newest, new Vector2(penWidth)), Color.White);
    }
}
