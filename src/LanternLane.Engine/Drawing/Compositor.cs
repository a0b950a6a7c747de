using SkiaSharp;

namespace LanternLane.Engine.Drawing;

/// <summary>Draws a frame: the ground round the screen, then every item in order.</summary>
internal sealed class Compositor : IDisposable
{
    private const string GroundPath = "UI/Kit/ground";

    /// <summary>The rasters that are kept grow with the window, so the budget is counted in screenfuls.</summary>
    private const int ScreensOfBudget = 24;
    private const long SmallestBudget = 48 << 20;

    /// <summary>A panel's own templates, such as a cell or a backdrop that it fills itself with, are foreseen too.</summary>
    private const int TemplatesDeep = 1;

    private static readonly TimeSpan LongestStall = TimeSpan.FromMilliseconds(100);
    private static readonly SKColor Backdrop = new(0x24, 0x14, 0x0e);

    private readonly DrawList _drawList = new();
    private readonly RasterCache _rasters = new();
    private readonly Painter _painter;

    /// <summary>Until this node is reached, whatever was drawn would be painted over.</summary>
    private Node? _cover;

    private bool _warmedUp;

    /// <summary>Surface pixels to the screen unit in the last frame.</summary>
    private float _density = 1;

    public Compositor() => _painter = new Painter(_rasters);

    /// <summary>The last frame left out no picture.</summary>
    public bool IsComplete => !_rasters.HasMissed;

    /// <summary>The pixels of the pictures that are kept, which never pass their budget.</summary>
    public long CachedBytes => _rasters.Bytes;

    /// <param name="live">A player is waiting: another size may stand in for a picture, and one that takes too long is left out.</param>
    public void Draw(SKCanvas canvas, Viewport viewport, bool live)
    {
        if (viewport.Scale <= 0) return;
        (_rasters.AllowsStandIns, _density) = (live, viewport.Scale);
        WarmUp(canvas, viewport);
        DrawOnce(canvas, viewport);
        if (_rasters.HasMissed)
        {
            // The first attempt has set the workers to every missing picture at once.
            _rasters.WaitForMissed(live ? LongestStall : Timeout.InfiniteTimeSpan);
            DrawOnce(canvas, viewport);
        }
        float screenBytes = Screen.Width * Screen.Height * viewport.Scale * viewport.Scale * sizeof(int);
        _rasters.EndFrame(Math.Max(SmallestBudget, (long)(screenBytes * ScreensOfBudget)));
    }

    /// <summary>
    /// Starts rasterising the pictures of a panel that is soon to open, at the sizes they will have when it is at rest
    /// over the whole screen, so that its first frame need not wait for them. Only a live window does, since the spare
    /// workers finish in no fixed order.
    /// </summary>
    public void Foresee(Template panel)
    {
        if (!_rasters.AllowsStandIns) return;
        try
        {
            Foresee(panel, TemplatesDeep);
        }
        catch (ContentException)
        {
            // A broken template says so when it is opened, where its caller is ready for that.
        }
    }

    /// <summary>Starts rasterising a picture that is soon to be shown at its own size.</summary>
    public void Foresee(Picture picture)
    {
        if (_rasters.AllowsStandIns) _rasters.Foresee(picture, _density, Painter.StepOf(1).Slack);
    }

    /// <param name="deep">How many steps to follow into the templates that the panel's components make copies of.</param>
    private void Foresee(Template template, int deep)
    {
        var screen = new Node(nameof(Foresee)) { Active = false, Size = Screen.Size };
        template.Instantiate(screen, type => type == typeof(Image));
        Foresee(screen);
        screen.Destroy();
        if (deep == 0) return;
        foreach (Assignment assignment in template.Blueprint.Components.SelectMany(plan => plan.Assignments))
        {
            if (assignment.Slot.Type == typeof(Template) && assignment.Value([]) is Template inner) Foresee(inner, deep - 1);
        }
    }

    private void Foresee(Node node)
    {
        foreach (Component component in node.Components)
        {
            if (component is not Image { Picture: { } picture, Fill: > 0 } image) continue;
            (float step, float slack) = Painter.StepOf(Painter.ZoomOf(node.WorldMatrix));
            _rasters.Foresee(picture, Painter.UnitScaleOf(image, node.Rect) * step * _density, slack);
        }
        foreach (Node child in node.Children) Foresee(child);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _rasters.Dispose();
    }

    /// <summary>
    /// A graphics driver may build its program for a kind of drawing the first time it meets that kind. Software OpenGL
    /// took three frames' time over the first stroked line, which the probe's graph is; so one is drawn, and sent to the
    /// driver, before the first frame, which paints over it.
    /// </summary>
    private void WarmUp(SKCanvas canvas, Viewport viewport)
    {
        if (_warmedUp || canvas.Context is not GRContext driver) return;
        _warmedUp = true;
        _painter.Begin(canvas, viewport);
        _painter.DrawPolyline([new Vector2(10, 10), new Vector2(40, 30), new Vector2(70, 10)], 2.5f, new Color(1, 1, 1, 0.9f));
        driver.Flush();
    }

    private void DrawOnce(SKCanvas canvas, Viewport viewport)
    {
        // Clearing before anything else lets Skia throw away a first attempt unpainted.
        canvas.Clear(Backdrop);
        _rasters.TakeFinished(canvas);
        _painter.Begin(canvas, viewport);
        int saved = _painter.Save();
        DrawGround(viewport);
        _painter.Clip(Screen.Rect);

        Matrix3x2 screen = viewport.ScreenToSurface;
        Matrix3x2? floor = Camera.Main?.WorldToScreenMatrix * screen;
        ReadOnlySpan<DrawItem> items = _drawList.Collect();
        _cover = _drawList.Cover;
        foreach (DrawItem item in items)
        {
            if ((item.OnScreen ? screen : floor) is not { } view) continue;
            _painter.View = view;
            DrawNode(item.Node, item.Alpha, item.WithChildren);
        }
        _painter.Restore(saved);
    }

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
        if (node == _cover) _cover = null;
        for (int i = 0; _cover is null && i < node.Components.Count; i++)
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
