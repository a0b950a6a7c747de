/*
 * Numbers the mission conditions from 1 to 12, each value used once, as compile-time constants, so
 * code in another assembly keeps an old value until it is rebuilt.
 */
namespace LanternLane.Game.Data;

/// <summary>The conditions that missions count.</summary>
public static class MissionConst
{
    public const int BUY_TIMES = 1;
    public const int CHECK_TIMES = 2;
    public const int BATTERY_COST = 3;
    public const int CHECK_INFO = 4;
    public const int TREASURE_LV = 5;
    public const int FAKE_BREAK = 6;
    public const int FAKE_KEEP = 7;
    public const int ORDER_FINISH = 8;
    public const int PREORDER_FINISH = 9;
    public const int ORDER_FAKE = 10;
    public const int GLOBAL_LV = 11;
    public const int DONATE = 12;
}
