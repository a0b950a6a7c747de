namespace LanternLane.Game.ShopFloor;

/// <summary>A place at which guests of one role appear.</summary>
public sealed class BornPoint : Component
{
    public int roleId;
}
