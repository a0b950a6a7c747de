/*
 * Keeps waiting guests in order of arrival, from AddModel until ReleaseModel or ReleaseAll takes
 * them off.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>A point at which guests wait, first come first served.</summary>
public class InterestWaitingAreaPoint : InterestPoint
{
    public List<GuestModel> modelList { get; set; } = [];

    public Action? OnModelListAppend { get; set; }

    public override void ReleaseModel(GuestModel? model)
    {
        if (model != null) modelList.Remove(model);
    }

    public override void AddModel(GuestModel model)
    {
        modelList.Add(model);
        // Invoked after the append, so the handler already finds the new guest in the list.
        OnModelListAppend?.Invoke();
    }

    public virtual void ReleaseAll() => modelList.Clear();

    /// <summary>
    /// Only looks: the guest stays first until released. Null when nobody waits.
    /// </summary>
    public virtual GuestModel? GetNextModel() => modelList.FirstOrDefault();

    public virtual bool HasNext() => modelList.Count > 0;

    public virtual Vector2? GetNextPosition() => null;
}
