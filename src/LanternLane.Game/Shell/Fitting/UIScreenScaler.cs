/*
 * Multiplies the first size seen by a screen ratio and the canvas's scale factor.
 */
namespace LanternLane.Game.Shell;

/// <summary>Scales a rectangle by the screen's size against a reference resolution.</summary>
public sealed class UIScreenScaler : RefittingComponent
{
    public Node rectTrans = null!;
    public int standardWidth = Screen.Width;
    public int standardHeight = Screen.Height;
    public bool scaleWidth;
    public bool scaleHeight;

    private Vector2? _originSize;

    public override void Refresh()
    {
        // Kept from the first call, so that repeated refreshes don't multiply an already scaled
        // size.
        _originSize ??= rectTrans.Size;
        var ratio = Screen.Size / new Vector2(standardWidth, standardHeight);
        // With both flags or neither, the smaller ratio wins: a 2000x750 screen against 1000x500
        // gives 1.5, while scaleWidth alone gives 2.
        var factor = scaleWidth == scaleHeight ? Math.Min(ratio.X, ratio.Y) : scaleWidth ? ratio.X : ratio.Y;
        rectTrans.Size = _originSize.Value * factor * (Node.GetInParents<Canvas>()?.ScaleFactor ?? 1);
    }

    protected override void OnEnable() => Refresh();
}
