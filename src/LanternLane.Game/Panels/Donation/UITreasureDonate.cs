/*
 * Lists the rows of DonationConfig.donationList, unfiltered and in their own order. The first
 * refresh, at the latest the one in OnStart, builds the recycled list through CreateSource; a
 * later RefreshList hands it the items again and redraws the cells.
 */
namespace LanternLane.Game.Panels;

public sealed class LoopTreasureDonateSource(IReadOnlyList<DonationConfigData> items, UITreasureDonate panel)
    : LoopSource<DonationConfigData, UITreasureDonate>(items, panel);

/// <summary>The list of museums.</summary>
public sealed class UITreasureDonate : LoopListPanel<DonationConfigData, UITreasureDonate, MEvent_TreasureDonateUIClose>
{
    public void RefreshList() => RefreshUI();

    /// <summary>Nothing around the list ever changes.</summary>
    public void RefreshFrame() { }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshList();
    }

    protected override IReadOnlyList<DonationConfigData> GetCurrentList() => DonationConfig.Instance.donationList;

    protected override LoopTreasureDonateSource CreateSource(IReadOnlyList<DonationConfigData> items) => new(items, this);
}
