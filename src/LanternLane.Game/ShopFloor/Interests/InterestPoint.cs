namespace LanternLane.Game.ShopFloor;

/// <summary>A place that guests walk to and use. It refers to guests but never owns them.</summary>
public class InterestPoint : Component
{
    /// <summary>The point's key in the scene's registry.</summary>
    public int interactId;
    public GuestFSMGroupType group;

    /// <summary>Runs once, after every point of the scene has been registered.</summary>
    public virtual void Init() { }

    /// <summary>The guest leaves the point or the scene. A guest that the point does not hold changes nothing.</summary>
    public virtual void ReleaseModel(GuestModel? model) { }

    /// <summary>The guest has arrived. The point may give it another state, or remove it, inside this call.</summary>
    public virtual void AddModel(GuestModel model) { }

    /// <summary>Starts the point's own action, once its guest has arrived.</summary>
    public virtual void StartRunning() { }

    /// <summary>Where a guest walks to; it may differ from call to call.</summary>
    public virtual Vector2 GetPointPosition() => Node.WorldPosition;

    public virtual bool CanJoin() => true;

    public virtual bool CanJoin(GuestModel model) => CanJoin();
}

public sealed class InterestPointMap : Dictionary<int, InterestPoint>;
