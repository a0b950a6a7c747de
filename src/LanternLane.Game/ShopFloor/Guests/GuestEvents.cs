namespace LanternLane.Game.ShopFloor;

/// <summary>An event about one guest.</summary>
public abstract class GuestEvent : ModuleEvent
{
    public GuestModel model = null!;

    public void Send(GuestModel guest)
    {
        model = guest;
        this.Dispatch();
    }
}

/// <summary>A visitor has bought a souvenir.</summary>
public sealed class MEvent_GuestConvert : GuestEvent;

/// <summary>A guest has reached an exit.</summary>
public sealed class MEvent_GuestLeaving : GuestEvent;

/// <summary>Asks for a guest to be taken out of the scene.</summary>
public sealed class MEvent_GuestRemove : GuestEvent;

/// <summary>Every interest point has let the guest go, so the registry can drop it.</summary>
public sealed class MEvent_GuestRemoveInterest : GuestEvent;

/// <summary>The player has bought a seller's treasure.</summary>
public sealed class MEvent_GuestAcceptSale : TreasureEvent;

/// <summary>The player has turned a seller's treasure down.</summary>
public sealed class MEvent_GuestRefuseSale : TreasureEvent;

public sealed class MEvent_GuestUIWaitingOpen : ModuleEvent
{
    public Node? tf;
    public float remainTime;
}

/// <summary>A guest's waiting bar has run out.</summary>
public sealed class MEvent_GuestUIWaitingClose : ModuleEvent
{
    public UIGuestProgress ui = null!;
}
