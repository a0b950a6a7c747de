/*
 * Registers the processors for the guest registry, for arrivals and departures, and for sales.
 */
namespace LanternLane.Game.ShopFloor;

public sealed class GuestModule : Module
{
    protected override void listProcessors()
    {
        RegistProcessor<GuestProcessor>();
        RegistProcessor<GuestDailyProcessor>();
        RegistProcessor<GuestSaleProcessor>();
    }
}
