/*
 * Shows the player's pieces in a loop list, with ListTreasures called without a filter.
 */
namespace LanternLane.Game.Panels;

public sealed class LoopTreasureBankSource(IReadOnlyList<TreasureAbstractData> items, UITreasureBank panel)
    : LoopSource<TreasureAbstractData, UITreasureBank>(items, panel);

/// <summary>The warehouse: every piece that the player owns.</summary>
public sealed class UITreasureBank : LoopListPanel<TreasureAbstractData, UITreasureBank, MEvent_TreasureBankUIClose>
{
    /// <summary>
    /// Takes no argument, unlike SetData in the pickers, because the list depends on no order or
    /// stand.
    /// </summary>
    public void InitData() => RefreshUI();

    protected override IReadOnlyList<TreasureAbstractData> GetCurrentList() => TreasureData.Instance.ListTreasures();

    protected override LoopTreasureBankSource CreateSource(IReadOnlyList<TreasureAbstractData> items) => new(items, this);
}
