namespace LanternLane.Game.Shell;

/// <summary>Zooms a camera so that the whole of a sprite is in view.</summary>
public sealed class AspectRatioFix : RefittingComponent
{
    public Sprite rink = null!;

    /// <summary>The main camera when none is given.</summary>
    public Camera? _cam;

    public override void Refresh()
    {
        var bounds = rink.WorldBounds;
        _cam ??= Camera.Main;
        _cam?.HalfHeight = Math.Max(bounds.Height, bounds.Width * Screen.Height / Screen.Width) / 2;
    }

    protected override void OnStart() => Refresh();
}
