namespace LanternLane.Game.Special;

/// <summary>The slot machine's cabinet. Leaving it settles the game, so it asks first and ignores the back key.</summary>
public sealed class UISlotGameWindow : Component
{
    public Button btnClose = null!;
    public Button btnRewardList = null!;
    public SlotGame game = null!;

    protected override void OnStart()
    {
        btnClose.Clicked += OnClickClose;
        btnRewardList.Clicked += OnClickReward;
        IgnoreBack();
    }

    // Unheld, the key would fall through to the shop floor and offer to quit in the middle of a game.
    private void IgnoreBack() => DeviceBackListener.Instance.AddListener(this, IgnoreBack);

    private void OnClickClose()
    {
        if (game.CheckCostEnough()) game.AskToSettle("次数还没用完,确定要结算吗?");
        else game.AskToSettle("次数已经用完,确定要结算吗?", confirmText: "结算");
    }

    private void OnClickReward() => new MEvent_SpecialUISlotGameRewardOpen { score = game.data.score }.Dispatch();
}
