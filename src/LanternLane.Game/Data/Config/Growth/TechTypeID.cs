/*
 * Names tech ids for lookups through TechConfig.TryGetCfgList; each value must equal the index of
 * its rows in the "skill" table, or the lookup finds nothing.
 */
namespace LanternLane.Game.Data;

public static class TechTypeID
{
    public const int ORDER_PROB = 1001;
    public const int VIP_PRICE_RATE = 1002;
    public const int VIP_OPTION_PROB = 1003;
    public const int VIP_APPEAR_PROB = 1004;
    public const int GUEST_INCOME = 1005;
    public const int GUEST_APPEAR = 1006;
    public const int ORDER_FAKE_FOUND = 1007;
    public const int CHECK_HANDLE_SPEED = 2001;
    public const int CHECK_HANDLE_SIZE = 2002;
    public const int CHECK_DITECT_RANGE = 2003;
    public const int BATTERY_POWER = 2004;
}
