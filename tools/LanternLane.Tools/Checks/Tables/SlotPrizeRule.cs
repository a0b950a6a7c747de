namespace LanternLane.Tools.Checks;

/// <summary>A higher score earns a later prize, and each prize has something to give.</summary>
internal sealed class SlotPrizeRule : TableRule
{
    protected override void CheckRows()
    {
        int previous = int.MinValue;
        foreach (SlotGameConfigData prize in Rows<SlotGameConfigData>())
        {
            Require(prize, prize.cost > previous, "list the prizes by ascending \"cost\"");
            Require(prize, prize.pointArr.Length > 0, "give the amount or the treasures in \"point\"");
            previous = prize.cost;
        }
    }
}
