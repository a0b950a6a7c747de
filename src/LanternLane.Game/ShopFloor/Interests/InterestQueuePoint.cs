/*
 * Keeps an ordered list of queued guests and, apart from it, the one guest being served.
 * AddToQueue and the removal methods change the list and then call OnQueueChange, which subclasses
 * override to react. AddModel and ReleaseModel touch only modelMain, so a guest who is served must
 * be taken off the list separately.
 */
namespace LanternLane.Game.ShopFloor;

public enum QueueAddResult { Success, Full }

/// <summary>A general queue, with one guest being served.</summary>
public class InterestQueuePoint : InterestPoint
{
    private const int NO_LIMIT = 99999;

    public readonly List<GuestModel> modelList = [];
    public InterestWaitingAreaPoint? pointWaiting;
    public InteractionModel? interactionBlind;
    public int queueLimitCount;

    public GuestModel? modelMain { get; private set; }

    /// <summary>
    /// OnStart calls this too, so a limit assigned before then is overwritten.
    /// </summary>
    public override void Init() => queueLimitCount = NO_LIMIT;

    public override void ReleaseModel(GuestModel? model) => modelMain = null;

    public override void AddModel(GuestModel model) => modelMain = model;

    public virtual QueueAddResult AddToQueue(GuestModel model)
    {
        // A refused guest leaves the list as it was and raises no change.
        if (IsQueueFull()) return QueueAddResult.Full;
        modelList.Add(model);
        OnQueueChange();
        return QueueAddResult.Success;
    }

    public virtual void RemoveFromQueue(GuestModel model)
    {
        if (modelList.Remove(model)) OnQueueChange();
    }

    public virtual void RemoveFirstModel()
    {
        if (modelList.Count == 0) return;
        modelList.RemoveAt(0);
        OnQueueChange();
    }

    public virtual void OnQueueChange() { }

    public virtual void ReleaseAllQueue()
    {
        if (modelList.Count == 0) return;
        modelList.Clear();
        OnQueueChange();
    }

    public virtual float GetProcessTime() => SceneUtils.GetProcessTime(interactionBlind?.GetInteractionData());

    public virtual Vector2 GetNextQueuePosition() => GetPointPosition();

    /// <summary>
    /// A limit lowered below the current count also reads as full: 5 queued with a limit of 3.
    /// </summary>
    public bool IsQueueFull() => modelList.Count >= queueLimitCount;

    protected override void OnStart() => Init();
}
