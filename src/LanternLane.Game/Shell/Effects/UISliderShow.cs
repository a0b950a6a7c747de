/*
 * Supplies the movement for the base class's show: the resting world position is recorded, the
 * node is put outside on the chosen axes, and a tween brings it back. An axis that is switched off
 * keeps its resting coordinate.
 */
namespace LanternLane.Game.Shell;

/// <summary>Slides a node in from outside the screen.</summary>
public sealed class UISliderShow : UIShowEffect
{
    public bool isSliderX = true;
    public bool isSliderY = true;
    public bool reverseX;
    public bool reverseY;
    public Ease moveType = Ease.InOutCirc;

    private Vector2 _record;

    protected override void Record(Node root) => _record = root.WorldPosition;

    protected override Tween Show(Node root)
    {
        root.WorldPosition = new Vector2(
            isSliderX ? Outside(Screen.Width, reverseX) : _record.X,
            isSliderY ? Outside(Screen.Height, reverseY) : _record.Y);
        return Tween.Move(root, _record, sliderTime).WithEase(moveType);
    }

    /// <summary>
    /// For a side of 1000 the start is -500, or 1000 when reversed.
    /// </summary>
    private static float Outside(float side, bool reverse) => reverse ? side : -0.5f * side;
}
