namespace LanternLane.Game.ShopFloor;

/// <summary>
/// One step of a guest's behaviour. States are pooled, and a call to a point or an event may recycle the state that
/// makes it, so such a call is always the last thing that an operation does.
/// </summary>
public class BaseGuestState : IRecycle
{
    public GuestFSMGroupType group;
    public string poolKey = nameof(BaseGuestState);
    /// <summary>The guest switches to it at the end of its step.</summary>
    public BaseGuestState? nextState;

    protected bool _isDisposed;

    private bool _isFirstFrame = true;

    /// <summary>Null while the state is pooled, as is <see cref="soul"/>.</summary>
    public GuestModel self { get; private set; } = null!;

    public GuestSoul soul { get; private set; } = null!;

    public void SetInitData(GuestModel model, GuestSoul selfSoul) => (self, soul) = (model, selfSoul);

    public void BaseUpdate()
    {
        var isFirstFrame = _isFirstFrame;
        _isFirstFrame = false;
        if (isFirstFrame) Start();
        else Update();
    }

    /// <summary>Names the entry state of a group as the next state.</summary>
    public void EnterNext(GuestFSMGroupType nextGroup) => nextState = GuestFSMFactory.Instance.GetEntryState(nextGroup, self);

    /// <summary>Names a fresh state of this state's group as the next state, and answers it for filling in.</summary>
    public T Then<T>() where T : BaseGuestState, new()
    {
        var next = GuestFSMFactory.Instance.CreateState<T>(self);
        next.group = group;
        nextState = next;
        return next;
    }

    protected virtual void Start() { }

    protected virtual void Update() { }

    public virtual void OnReUse() { }

    public virtual void OnRecycle() => (self, soul, nextState, _isFirstFrame) = (null!, null!, null, true);

    /// <summary>The guest was destroyed while in this state.</summary>
    public virtual void Destroy() => _isDisposed = true;

    public virtual string GetObjPoolKey() => poolKey;
}
