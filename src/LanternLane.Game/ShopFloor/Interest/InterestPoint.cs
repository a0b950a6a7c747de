namespace LanternLane.Game.ShopFloor;

/// <summary>A place in the shop that guests walk to and use.</summary>
public class InterestPoint : Component
{
    /// <summary>Its key in the scene's registry.</summary>
    public int interactId;

    /// <summary>Runs once, after every point of the scene has been registered.</summary>
    public virtual void Init() { }
}

public sealed class InterestPointMap : Dictionary<int, InterestPoint>;
