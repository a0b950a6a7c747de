/*
 * Lets the player pick a piece for the museum in donateCfg. SetData must come before the cells are
 * drawn, because each cell reads donateCfg through its source to work out the honour, and again
 * when it is tapped.
 */
namespace LanternLane.Game.Panels;

public sealed class LoopTreasureDonateSelectSource(IReadOnlyList<TreasureAbstractData> items, UITreasureDonateSelect panel)
    : LoopSource<TreasureAbstractData, UITreasureDonateSelect>(items, panel);

/// <summary>The genuine pieces, each with the honour that one museum would give for it.</summary>
public sealed class UITreasureDonateSelect : LoopListPanel<TreasureAbstractData, UITreasureDonateSelect, MEvent_TreasureDonateSelectUIClose>
{
    public DonationConfigData donateCfg { get; set; } = null!;

    protected override bool ClosesOnBackKey => false;

    public void SetData(DonationConfigData museum)
    {
        donateCfg = museum;
        RefreshUI();
    }

    /// <summary>
    /// Fakes are left out here, and the list is fetched anew at each refresh.
    /// </summary>
    protected override IReadOnlyList<TreasureAbstractData> GetCurrentList() => TreasureData.Instance.ListTreasures((piece, _) => !piece.isFake);

    protected override LoopTreasureDonateSelectSource CreateSource(IReadOnlyList<TreasureAbstractData> items) => new(items, this);
}
