using SkiaSharp;

namespace LanternLane.Engine.Drawing;

/// <summary>Draws a frame: the ground round the screen, then every item in order.</summary>
internal sealed class Compositor : IDisposable
{
    private const string GroundPath = "UI/Kit/ground";
    private static readonly SKColor Backdrop = new(0x24, 0x14, 0x0e);

    private readonly DrawList _drawList = new();
    private readonly Painter _painter = new();

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        if (viewport.Scale <= 0) return;
        canvas.Clear(Backdrop);
        _painter.Begin(canvas, viewport);
        int saved = _painter.Save();
        DrawGround(viewport);
        _painter.Clip(Screen.Rect);

        Matrix3x2 screen = viewport.ScreenToSurface;
        Matrix3x2? floor = Camera.Main?.WorldToScreenMatrix * screen;
        foreach (DrawItem item in _drawList.Collect())
        {
            if ((item.OnScreen ? screen : floor) is not { } view) continue;
            _painter.View = view;
            DrawNode(item.Node, item.Alpha, item.WithChildren);
        }
        _painter.Restore(saved);
        _painter.End();
    }

    public void Dispose() => _painter.Dispose();

    private void DrawGround(Viewport viewport)
    {
        Vector2 margin = viewport.Corner / viewport.Scale;
        if (margin == Vector2.Zero || App.Current.Library.Load(GroundPath, typeof(Picture)) is not Picture ground) return;
        Vector2 side = margin.X > 0 ? new Vector2(margin.X + 1, Screen.Height) : new Vector2(Screen.Width, margin.Y + 1);
        _painter.DrawTiled(ground, new Rect(-margin, side), ground.Size, Color.White);
        _painter.DrawTiled(ground, new Rect(margin.X > 0 ? new Vector2(Screen.Width, 0) : new Vector2(0, Screen.Height), side), ground.Size, Color.White);
    }

    private void DrawNode(Node node, float alpha, bool withChildren)
    {
        alpha *= node.Alpha;
        if (alpha <= 0) return;
        (Matrix3x2 view, bool greyed, int saved) = (_painter.View, _painter.Greyed, -1);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not (ISubtreeEffect { IsInEffect: true } effect and Component { IsActive: true })) continue;
            if (saved < 0) saved = _painter.Save();
            _painter.Place(node.WorldMatrix);
            effect.Apply(_painter);
        }
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActive: true } graphic) DrawGraphic(graphic, alpha);
        }
        for (int i = 0; withChildren && i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (child.IsActive && !DrawList.IsOwnItem(child)) DrawNode(child, alpha, withChildren: true);
        }
        if (saved < 0) return;
        _painter.Restore(saved);
        (_painter.View, _painter.Greyed) = (view, greyed);
    }

    private void DrawGraphic(Graphic graphic, float alpha)
    {
        _painter.Alpha = alpha;
        _painter.Place(graphic.Node.WorldMatrix);
        try
        {
            graphic.Draw(_painter);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
