/*
 * Gives each hint a distinct number. The values run 1, 11 to 17 and 20 to 23, so a new hint needs
 * a number outside these.
 */
namespace LanternLane.Game.Data;

/// <summary>The hints that each player sees once.</summary>
public static class GuideTriggerConst
{
    public const int FIRST_GUEST = 1;
    public const int BUY_LIST = 11;
    public const int CHECK_ENTRY = 12;
    public const int CHECK_1 = 13;
    public const int CHECK_2 = 14;
    public const int CHECK_3 = 15;
    public const int CHECK_4 = 16;
    public const int CHECK_5 = 17;
    public const int FAKE_KEEP = 20;
    public const int ORDER_POPUP = 21;
    public const int ORDER = 22;
    public const int ORDER_TALK = 23;
}
