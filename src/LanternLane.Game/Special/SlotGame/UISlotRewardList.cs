/*
 * Lists the configured slot prizes as cells, each of which lights up when its row is the panel's
 * currentScoreCfg, so SetScore has to run before the cells are drawn.
 */
namespace LanternLane.Game.Special;

public sealed class LoopSlotRewardSource(IReadOnlyList<SlotGameConfigData> items, UISlotRewardList panel)
    : LoopSource<SlotGameConfigData, UISlotRewardList>(items, panel);

/// <summary>Every prize of the slot machine, with the one that the score earns so far marked.</summary>
public sealed class UISlotRewardList : LoopListPanel<SlotGameConfigData, UISlotRewardList, MEvent_SpecialUISlotGameRewardClose>
{
    public SlotGameConfigData? currentScoreCfg { get; private set; }

    /// <summary>
    /// Redraws nothing itself: a list already on screen keeps its old mark until RefreshList runs.
    /// </summary>
    public void SetScore(long score) => currentScoreCfg = SlotGameConfig.Instance.GetScoreCfg(score);

    public void RefreshList() => RefreshUI();

    protected override void OnStart()
    {
        base.OnStart();
        RefreshUI();
    }

    protected override IReadOnlyList<SlotGameConfigData> GetCurrentList() => [.. SlotGameConfig.Instance.cfgList];

    protected override LoopSlotRewardSource CreateSource(IReadOnlyList<SlotGameConfigData> items) => new(items, this);
}
