/*
 * Extends the plain walk by taking its destination from an interest point and adding the guest to
 * that point on arrival.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Walks to an interest point and hands the guest over to it.</summary>
public class StateGotoJoinInterest : StateGotoPoint
{
    public InterestPoint? targetPoint;

    public override void OnRecycle()
    {
        targetPoint = null;
        base.OnRecycle();
    }

    protected override void InitPath()
    {
        if (targetPoint != null) soul.interestTarget = targetPoint;
        // A position set beforehand wins over the point's own; without a point the null makes the
        // base class report an error.
        targetPos = targetPoint == null ? null : targetPos ?? targetPoint.GetPointPosition();
        base.InitPath();
    }

    protected override void Arrive()
    {
        OnCompleted?.Invoke(this);
        // Last, since the point may recycle this state and so clear its fields.
        targetPoint?.AddModel(self);
    }
}
