/*
 * Hands its target to the mask and, at each update, sets the arrow at the target's world position
 * plus the offsets.
 */
namespace LanternLane.Game.Progression;

/// <summary>Lights up one target and points at it.</summary>
public sealed class UIGuideMask : Component, IHoldsBackIdleCheck
{
    public Node objArrow = null!;
    public float arrowOffsetX, arrowOffsetY;
    public GuideHighlightMask mask = null!;
    public Image? rawImageFx;

    public void SetTarget(Node? rectTarget) => mask.SetTarget(rectTarget);

    protected override void OnUpdate()
    {
        // Without an active target the arrow stays where it was.
        if (mask.Target is { } target) objArrow.WorldPosition = target.WorldPosition + new Vector2(arrowOffsetX, arrowOffsetY);
    }
}
