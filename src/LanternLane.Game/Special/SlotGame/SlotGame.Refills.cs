/*
 * Refills spins for a watched ad, offered by the refill button or by a spin tap with none left.
 * Recover checks CanRefill again, because the game may have ended while the dialog or ad was open.
 */
namespace LanternLane.Game.Special;

public sealed partial class SlotGame
{
    private bool CanRefill => !_isDispose && data is { isSettled: false, adTimes: > 0 };

    private static int RefillSpins => GlobalConfig.Instance.slotADRewardTimes;

    private void ShowTimeCostAD()
    {
        if (CanRefill) CommonUI.ShowADConfirm("提示", Tr.Format("次数不足,看广告回复{0}次数", RefillSpins), true, ShowCostADComfirm);
        else CommonUI.ShowAlert("提示", "次数已用完,开始结算奖品", Settle);
    }

    private void ShowCostADComfirm() => ADManager.Instance.PlayAD(RecoverAndTrySpin, ADReason.SlotRecover);

    private void RecoverAndTrySpin()
    {
        // The player came here by tapping spin, so a successful refill goes straight on to it.
        if (Recover()) OnClickSpin();
    }

    private void OnClickTimesAD()
    {
        if (_isRunning || !CanRefill) return;
        CommonUI.ShowADConfirm("提示", Tr.Format("看广告回复{0}次数", RefillSpins), true, () => ADManager.Instance.PlayAD(() => Recover(), ADReason.SlotRecover));
    }

    private bool Recover()
    {
        if (!CanRefill) return false;
        data.times += RefillSpins;
        data.adTimes--;
        RefreshUI();
        return true;
    }
}
