/*
 * Supplies the scale part of the base class's show: the resting scale is recorded first, since
 * Show then overwrites it with zero.
 */
namespace LanternLane.Game.Shell;

/// <summary>Grows a node from nothing to its size.</summary>
public sealed class UIScaleShow : UIShowEffect
{
    public Ease easeType = Ease.InOutCirc;

    private Vector2 _recordScale;

    protected override void Record(Node root) => _recordScale = root.Scale;

    protected override Tween Show(Node root)
    {
        root.Scale = Vector2.Zero;
        return Tween.Scale(root, _recordScale, sliderTime).WithEase(easeType);
    }
}
