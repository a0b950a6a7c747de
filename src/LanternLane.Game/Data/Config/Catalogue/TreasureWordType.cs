namespace LanternLane.Game.Data;

/// <summary>What a trait word does for the shop while its treasure is on display.</summary>
public static class TreasureWordType
{
    public const int Income = 1;
    public const int Particle = 2;
    public const int VipProb = 3;
    public const int VipPeople = 4;
    public const int GuestIdleTime = 5;
    public const int GuestSpeed = 6;
    public const int BatteryPower = 7;
    public const int SlotGameTimes = 9;
    public const int SalerFrequence = 10;
}
