namespace LanternLane.Game.ShopFloor;

/// <summary>A person on the shop floor: runs one behaviour state a frame and moves on to the state that it names.</summary>
public class GuestModel : Component
{
    public SortingGroup sort = null!;
    /// <summary>Null only while the guest waits in the pool.</summary>
    public GuestSoul soul = null!;
    public BaseGuestState? currentState;
    /// <summary>Its name is the key under which the guest is pooled.</summary>
    public Node? avatarGo;
    public GuestAnim anim = null!;
    public GuestAIPath move = null!;
    public RoleConfigData roleCfg = null!;
    public Node? goShadow;

    /// <summary>Where the guest's feet are, in world units.</summary>
    public Vector2 Position => Node.WorldPosition;

    public virtual void RunState() => currentState ??= GuestFSMFactory.Instance.GetStartState(roleCfg, this);

    /// <summary>Switches at once, dropping whatever the old state had chosen. The new one starts at the guest's next step.</summary>
    public void HandleChangeState(BaseGuestState? state)
    {
        RecycleState();
        currentState = state;
    }

    /// <summary>Switches at once to the entry state of a group.</summary>
    public void EnterGroup(GuestFSMGroupType group) => HandleChangeState(GuestFSMFactory.Instance.GetEntryState(group, this));

    public void StandFacing(Vector2 target)
    {
        anim.Idle();
        move.FaceByTar(target);
    }

    public void RecycleState()
    {
        if (currentState == null) return;
        ObjectPool.Instance.Push(currentState.GetObjPoolKey(), currentState, destroyCallRecycle: true);
        currentState = null;
    }

    /// <summary>Gives up the state and the soul, leaving a body that the next guest can wear.</summary>
    public void DestroyPeople()
    {
        RecycleState();
        ObjectPool.Instance.Push(GuestSoul.GetPoolKey(), soul);
        soul = null!;
        (move.OnReachPath, move.OnPathError) = (null, null);
        move.Stop();
        Node.Scale = Vector2.One;
    }

    protected override void OnUpdate()
    {
        currentState?.BaseUpdate();

        // Read again: the step may have replaced the state, or removed the guest.
        if (currentState?.nextState is { } next) HandleChangeState(next);
    }

    protected override void OnDestroy()
    {
        currentState?.Destroy();
        currentState = null;
    }
}
