namespace LanternLane.Game.ShopFloor;

/// <summary>Floor on which guests linger. They take positions from it and never join it.</summary>
public abstract class InterestIdleArea : InterestPoint
{
    /// <summary>The radius of each patch.</summary>
    public float[] rangeList = [];
    /// <summary>The centre of each patch, in world units.</summary>
    public Vector2[] posList = [];

    public override bool CanJoin() => false;

    public bool TryGetRandomPos(out Vector2 position) => Patches.TryGetRandomPos(posList, rangeList, out position);
}

/// <summary>An idle area for everyone in its behaviour group.</summary>
public sealed class InterestRandomRangePos : InterestIdleArea;

/// <summary>An idle area kept for one role.</summary>
public sealed class InterestRoleRandomRangePos : InterestIdleArea
{
    public int roleID;
}
