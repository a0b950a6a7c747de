/*
 * GuestAnim compares these strings with the current action and hands them to the figure, so each
 * value must equal the clip's name in the avatars.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>The names of the avatars' clips.</summary>
public static class GuestAnimAction
{
    public const string COMMON_IDLE = "idle";
    public const string COMMON_WALK = "walk";
    public const string COMMON_RUN = "run";
    public const string COMMON_DEAD = "died";
    public const string GUEST_MOBAI = "mobai";
    public const string GUEST_PRAY = "pray";
    public const string GUEST_EAT = "eat";
    public const string GUEST_READ = "read";
    public const string GUEST_SIT_READ = "sit_read";
}
