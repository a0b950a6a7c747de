namespace LanternLane.Game.Special;

/// <summary>One prize and the score that earns it.</summary>
public sealed class UISlotRewardListCell : LoopCell<SlotGameConfigData, UISlotRewardList>
{
    public Label textScore = null!;
    public Label textReward = null!;
    public DynamicImageContainer containerIcon = null!;
    public Node objShiny = null!;

    public override void RefreshUI()
    {
        var score = data.cost;
        textScore.Write(() => Tr.Format("积分:{0}", score));
        textReward.Text = data.style == SlotGameConfig.STYLE_TREASURE ? "x1" : data.pointArr is [var amount, ..] ? $"x{amount}" : "";
        objShiny.Active = data == dataSource.mainUI.currentScoreCfg;

        // Currencies go through the container too: it alone knows which load a recycled cell still waits for.
        var icon = data.style switch
        {
            SlotGameConfig.STYLE_MONEY => CommonUI.CASH_ICON_PATH,
            SlotGameConfig.STYLE_HONOR => CommonUI.DIAMOND_ICON_PATH,
            _ => data.icon is { Length: > 0 } ? data.icon : "UI/Icons/gift",
        };
        containerIcon.Show(icon);
    }
}
