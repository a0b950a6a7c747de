/*
 * Dispatches an event with the pre-order's id when its wait ends, through EndNotify.
 */
namespace LanternLane.Game.Treasure;

/// <summary>The wait of one pre-order.</summary>
public sealed class TreasureOrderTask(long order) : BaseRealTimeTask
{
    public readonly long orderID = order;

    public override void EndNotify() => new MEvent_OrderTimeEnd { orderID = orderID }.Dispatch();
}
