namespace LanternLane.Game.ShopFloor;

public sealed class MEvent_BuffStart : ModuleEvent
{
    public string buffId = "";
    public string arguments = "";
}

public sealed class MEvent_BuffEnd : ModuleEvent
{
    public string buffId = "";
    public string arguments = "";
}
