namespace LanternLane.Game.Shell;

/// <summary>What a video is watched for. The reason travels with the request into the analytics.</summary>
public static class ADReason
{
    public const string Marketing = nameof(Marketing);
    public const string ChargePower = nameof(ChargePower);
    public const string ChargePowerQuick = nameof(ChargePowerQuick);
    public const string DonateSpeedUp = nameof(DonateSpeedUp);
    public const string GlobalLevelUp = nameof(GlobalLevelUp);
    public const string IdleDouble = nameof(IdleDouble);
    public const string OrderAdd = nameof(OrderAdd);
    public const string Invest = nameof(Invest);
    public const string SlotRecover = nameof(SlotRecover);
}
