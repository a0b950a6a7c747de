namespace LanternLane.Game.ShopFloor;

/// <summary>What a guest is busy with. Most groups have an entry state; see <see cref="GuestFSMFactory"/>.</summary>
public enum GuestFSMGroupType
{
    None = 0,
    GuestIdle = 1,
    Interest = 2,
    GuestGoTreasure = 3,
    GuestQuickShop = 4,
    GuestLeave = 5,
    GuestWantBuy = 6,
    GuestWaitingSale = 20,
    GuardIdle = 10001,
    WorkerIdle = 20001,
    WorkerCook = 20002,
    WorkerMoveFood = 20003,
    WorkerDistribute = 20004,
    Invest = 30000,
}
