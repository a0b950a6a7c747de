namespace LanternLane.Game.Panels;

public sealed class LoopTreasureDonateSource(IReadOnlyList<DonationConfigData> items, UITreasureDonate panel)
    : LoopSource<DonationConfigData, UITreasureDonate>(items, panel);

/// <summary>The list of museums.</summary>
public sealed class UITreasureDonate : LoopListPanel<DonationConfigData, UITreasureDonate, MEvent_TreasureDonateUIClose>
{
    protected override IReadOnlyList<DonationConfigData> GetCurrentList() => DonationConfig.Instance.donationList;

    protected override LoopTreasureDonateSource CreateSource(IReadOnlyList<DonationConfigData> items) => new(items, this);
}
