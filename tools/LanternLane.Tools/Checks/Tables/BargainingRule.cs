namespace LanternLane.Tools.Checks;

/// <summary>A failed ask ends the haggle, so the buyer's last line leaves without naming an offer that can no longer be taken.</summary>
internal sealed class BargainingRule : TableRule
{
    protected override void CheckRows()
    {
        foreach (VIPPriceConfigData buyer in Rows<VIPPriceConfigData>())
        {
            Require(buyer, !buyer.rejectText.Contains("{price}"), "leave \"{price}\" out of \"rejectText\": after a failed ask the buyer goes, and the offer with them");
        }
    }
}
