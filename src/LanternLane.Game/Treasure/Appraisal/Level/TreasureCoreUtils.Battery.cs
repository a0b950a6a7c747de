namespace LanternLane.Game.Treasure;

// The probe's batteries.
public static partial class TreasureCoreUtils
{
    /// <summary>The offer of a refill is on screen.</summary>
    public static bool powerPopupLock;

    /// <summary>Spends the power of one moving step; false when there is none.</summary>
    /// <param name="apChange">-1 when the step opened a new charge.</param>
    public static bool CheckMoveScanner(out int apChange)
    {
        var player = PlayerData.Instance;
        apChange = 0;
        if (player.apContent <= 0)
        {
            if (player.ap <= 0) return false;
            apChange = -1;
            player.ap--;
            player.apContent = GetMaxPower();
        }
        player.apContent--;
        player.batteryPowerCost++;
        if (apChange != 0) CommonEventList.Instance.evtApChange.Dispatch();
        return true;
    }

    /// <summary>The power of one charge, with what the pieces on display and the tech add to it.</summary>
    public static int GetMaxPower()
    {
        var factor = 1 + TreasurePlaceUtils.GetEffect(TreasureWordType.BatteryPower) * 0.01f + GrowthUtils.GetTechEffect(TechTypeID.BATTERY_POWER) * 0.01f;
        return (int)MathF.Ceiling(factor * GlobalConfig.Instance.apPowerMax);
    }

    /// <summary>The charge button's offer of a refill.</summary>
    public static void SendADCharge()
    {
        var tuning = GlobalConfig.Instance;
        if (PlayerData.Instance.ap >= tuning.apMax) CommonUI.ShowAlert(Tr.Text("提示"), Tr.Text("当前电池已满"));
        else CommonUI.ShowADConfirm(Tr.Text("提示"), Tr.Format("是否观看广告获取{0}节电池", tuning.apADRecoverTimes), needMask: true, PlayChargeAD);
    }

    /// <summary>Offers a refill to a player who steers without power, once until it is answered.</summary>
    public static void HintPowerOff()
    {
        if (powerPopupLock) return;
        powerPopupLock = true;
        var text = Tr.Format("电量耗尽了,鉴宝器无法移动,是否观看广告获取{0}节电池", GlobalConfig.Instance.apADRecoverTimes);
        CommonUI.ShowADConfirm(Tr.Text("提示"), text, needMask: true, PlayPowerOffAD, EndPowerOffOffer);
    }

    private static void PlayChargeAD() => ADManager.Instance.PlayAD(GrantCharges, ADReason.ChargePower);

    /// <summary>
    /// Answered, the offer is no longer showing. A video closed early, or no video service at all, answers nothing, and
    /// the player who steers on without power must be offered a refill again.
    /// </summary>
    private static void PlayPowerOffAD()
    {
        EndPowerOffOffer();
        ADManager.Instance.PlayAD(GrantCharges, ADReason.ChargePowerQuick);
    }

    private static void EndPowerOffOffer() => powerPopupLock = false;

    private static void GrantCharges() => new MEvent_PlayerADChargeAP().Dispatch();
}
