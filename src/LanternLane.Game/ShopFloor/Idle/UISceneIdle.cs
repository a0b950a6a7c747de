/*
 * Shows the time away and the reward it is given, and turns each button, and closing, into a
 * reward event. It changes no cash itself: SceneIdleProcessor handles the event, pays and closes
 * the panel.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Offers the offline income once, twice for a video or three times for honour. Closing it takes the plain amount.</summary>
public sealed class UISceneIdle : Popup
{
    public Button btnGold = null!;
    public Button btnAD = null!;
    public Label textReward = null!;
    public Label textRemainTime = null!;
    public Label textGoldCost = null!;
    public Label textIdleMaxHours = null!;

    public void InitData(long time, double reward)
    {
        textReward.Text = DisplayUtils.ToSIPrefix(reward);
        textRemainTime.Write(() => $"{Tr.Text("离开时间:")}<color=#ff0000><size=35>{IdleIncome.FormatAwayTime(time)}</size></color>");
        // Whole hours only, as the cap is an integer number of seconds: 9000 shows as 2.
        textIdleMaxHours.Write(() => Tr.Format("离线收益最多{0}小时", GlobalConfig.Instance.idleMaxTime / 3600));
        textGoldCost.Text = DisplayUtils.ToSIPrefix(GlobalConfig.Instance.idleRewardTimesCost);
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnGold.Clicked += () => Claim(IdleGetRewardType.Gold);
        btnAD.Clicked += () => Claim(IdleGetRewardType.AD);
    }

    /// <summary>
    /// Sends a claim in place of the base close, so the panel stays until the claim is collected.
    /// </summary>
    protected override void Close() => Claim(IdleGetRewardType.None);

    private static void Claim(IdleGetRewardType type) => new MEvent_SceneIdleGetReward { getRewardType = type }.Dispatch();
}
