namespace LanternLane.Game.ShopFloor;

/// <summary>A state that drives the guest's walker itself.</summary>
public abstract class WalkingState : BaseGuestState
{
    // Made once, so that a pooled state binds without allocating and can tell its own callbacks from another's.
    private readonly Action _onReach;
    private readonly Action<string> _onError;

    protected WalkingState() => (_onReach, _onError) = (OnReachPath, OnErrorPath);

    public override void OnRecycle()
    {
        UnbindWalker();
        base.OnRecycle();
    }

    public override void Destroy()
    {
        UnbindWalker();
        base.Destroy();
    }

    protected abstract void OnReachPath();

    protected abstract void OnErrorPath(string reason);

    protected void WalkTo(Vector2 target)
    {
        (self.move.OnReachPath, self.move.OnPathError) = (_onReach, _onError);
        self.anim.Walk();
        self.move.Goto(target);
    }

    protected void Halt()
    {
        self.move.Stop();
        self.anim.Idle();
    }

    private void UnbindWalker()
    {
        if (self?.move is not { } walker) return;
        if (walker.OnPathError == _onError) walker.OnPathError = null;
        if (walker.OnReachPath != _onReach) return;
        walker.OnReachPath = null;

        // Or a guest taken over in mid-stride would glide on in its next pose.
        walker.ResetPath();
    }
}
