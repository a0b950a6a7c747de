/*
 * Lists the owned pieces that match a stand in size. SetData stores the stand before it refreshes,
 * since the list filter reads it, and the cells read it too, to tell whether their piece is on it.
 */
namespace LanternLane.Game.Panels;

public sealed class LoopTreasurePlaceDataSource(IReadOnlyList<TreasureAbstractData> items, UITreasurePlaceSelect panel)
    : LoopSource<TreasureAbstractData, UITreasurePlaceSelect>(items, panel);

/// <summary>The pieces that fit one display stand. It stays open while the player tries them.</summary>
public sealed class UITreasurePlaceSelect : LoopListPanel<TreasureAbstractData, UITreasurePlaceSelect, MEvent_TreasurePlaceUIClose>
{
    public InteractionAbstractData interactData { get; set; } = null!;

    public void SetData(InteractionAbstractData stand)
    {
        interactData = stand;
        RefreshUI();
    }

    /// <summary>
    /// A stand without a config row gives a null size, which equals no piece's size, so the list is
    /// then empty.
    /// </summary>
    protected override IReadOnlyList<TreasureAbstractData> GetCurrentList() =>
        TreasureData.Instance.ListTreasures((_, cfg) => cfg.size == interactData.GetCfg()?.size);

    protected override LoopTreasurePlaceDataSource CreateSource(IReadOnlyList<TreasureAbstractData> items) => new(items, this);
}
