/*
 * Corrects the height from the sprite's first measured shape; the width's scale stays as it was.
 */
namespace LanternLane.Game.Shell;

/// <summary>Stretches a sprite's height by the screen's aspect ratio.</summary>
public sealed class SpriteHorizonScaler : RefittingComponent
{
    public Sprite rink = null!;

    private float _originRatio;
    private Vector2 _originScale;
    private bool isInited;

    public override void Refresh()
    {
        // Measured only once, since later bounds would already include the stretch. A ratio of 2
        // on a 1500x1000 screen gives 0.75 of the original height scale.
        if (!isInited) (_originRatio, _originScale, isInited) = (rink.WorldBounds.Width / rink.WorldBounds.Height, rink.Node.Scale, true);
        rink.Node.Scale = _originScale with { Y = (float)Screen.Width / Screen.Height * _originScale.Y / _originRatio };
    }

    protected override void OnEnable() => Refresh();
}
