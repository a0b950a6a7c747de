/*
 * Walks a guest at a random pace to the point stored in its soul as interestTarget. On arrival the
 * guest is left in StateDoNothing and the point is started; without a target it just stands still.
 * A failed path or the guest's destruction gives the point back instead.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Ambles over to the decoration that has caught the guest's eye, which then takes charge.</summary>
public sealed class StateGotoSimpleInterest : WalkingState
{
    public InterestPoint? targetPoint;
    public Vector2? targetPos;

    public StateGotoSimpleInterest() => group = GuestFSMGroupType.Interest;

    public override void OnRecycle()
    {
        // The decoration stays taken: its bounce outlasts this state.
        (targetPoint, targetPos) = (null, null);
        base.OnRecycle();
    }

    public override void Destroy()
    {
        ReleaseInterest();
        base.Destroy();
    }

    protected override void Start()
    {
        if (self == null) return;
        targetPoint = soul.interestTarget;
        if (targetPoint == null)
        {
            GoNextState();
            return;
        }
        soul.speedTimes = Chance.Range(0.2f, 1);
        WalkTo(targetPos ?? targetPoint.Node.WorldPosition);
    }

    protected override void OnReachPath()
    {
        // The next state is named before the point starts, because that call may recycle this
        // state.
        GoNextState();
        targetPoint?.StartRunning();
    }

    protected override void OnErrorPath(string reason)
    {
        ReleaseInterest();
        self.anim.Idle();
        EnterNext(GuestFSMGroupType.GuestIdle);
    }

    private void GoNextState()
    {
        self.anim.Idle();
        Then<StateDoNothing>();
    }

    private void ReleaseInterest()
    {
        targetPoint?.ReleaseModel(self);
        // Forgotten once released, so that a Destroy after a failed path does not release it a
        // second time.
        targetPoint = null;
    }
}
