namespace LanternLane.Game.Progression;

public sealed class LoopTechSource(IReadOnlyList<int> techIds, UIGrowthTech panel) : LoopSource<int, UIGrowthTech>(techIds, panel);

/// <summary>Lists every tech with its effect and the price of its next level.</summary>
public sealed class UIGrowthTech : LoopListPanel<int, UIGrowthTech, MEvent_TechUIClose>
{
    public void RefreshList() => RefreshUI();

    /// <summary>Nothing outside the list depends on the techs.</summary>
    public void RefreshFrame() { }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshUI();
    }

    protected override IReadOnlyList<int> GetCurrentList() => [.. TechConfig.Instance.techIDList];

    protected override LoopSource<int, UIGrowthTech> CreateSource(IReadOnlyList<int> items) => new LoopTechSource(items, this);
}
