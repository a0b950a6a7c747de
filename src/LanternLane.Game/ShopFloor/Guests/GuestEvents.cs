namespace LanternLane.Game.ShopFloor;

public sealed class MEvent_GuestUIWaitingOpen : ModuleEvent
{
    public Node? tf;
    public float remainTime;
}
