namespace LanternLane.Game.Treasure;

/// <summary>Asks for a number of attempts at a new order.</summary>
public sealed class MEvent_OrderCreateNew : ModuleEvent
{
    public int times;
}

/// <summary>Adds a number of direct orders, whatever the caps.</summary>
public sealed class MEvent_OrderForceAdd : ModuleEvent
{
    public int times;
}

public sealed class MEvent_OrderCreated : ModuleEvent;

/// <summary>Something that happens to one order.</summary>
public abstract class OrderEvent : ModuleEvent
{
    public long orderID;
}

/// <summary>A pre-order's wait is over.</summary>
public sealed class MEvent_OrderTimeEnd : OrderEvent;

/// <summary>Delivers a piece.</summary>
public sealed class MEvent_OrderSendAccept : OrderEvent
{
    public required TreasureAbstractData treasureData;
}

public sealed class MEvent_OrderSendRefuse : OrderEvent;

/// <summary>Pays the claim for a fake that was found out.</summary>
public sealed class MEvent_OrderSendFakePay : OrderEvent;

public sealed class MEvent_OrderUIOpen : ModuleEvent;

public sealed class MEvent_OrderUIClose : ModuleEvent;

/// <summary>Opens the picker of the pieces that fit an order.</summary>
public sealed class MEvent_OrderUISelectOpen : ModuleEvent
{
    public required OrderAbstractData order;
}

public sealed class MEvent_OrderUISelectClose : ModuleEvent;
