/*
 * Starts from the treasures that sellers offer and follows them outward: their pools decide which
 * words can be rolled, and those words decide which display effects can occur. Each step uses the
 * result of the one before, so a treasure that drops out of the offer can also bring reports about
 * words and effects.
 */
using System.Reflection;

namespace LanternLane.Tools.Checks;

/// <summary>A player can come by every treasure, every word and every display effect.</summary>
internal sealed class ReachabilityRule : TableRule
{
    protected override void CheckRows()
    {
        List<TreasureConfigData> offered = Rows<TreasureConfigData>().FindAll(new SellersGoods(Tables).Includes);
        // The default treasure is left out because a new game begins with it, so it needs no
        // seller.
        foreach (TreasureConfigData treasure in Rows<TreasureConfigData>().Where(row => row.index != GlobalData.DEFAULT_TREASURE_ID))
        {
            Require(treasure, offered.Contains(treasure), "no seller brings it; give its grade a weight at some level, or list it in a campaign");
            Require(treasure, treasure.authentic > 0, "every one is a fake; raise \"authentic\"");
        }

        HashSet<int> basePools = [.. offered.SelectMany(row => row.keyWordArr)], bonusPools = [.. offered.SelectMany(row => row.extraWordArr)];
        // Of a bonus pool only the first word is ever rolled, and it has the pool's id.
        List<TreasureWordConfigData> rolled = Rows<TreasureWordConfigData>()
            .FindAll(word => word.probably > 0 && (basePools.Contains(word.index) || word.id == word.index && bonusPools.Contains(word.index)));
        foreach (TreasureWordConfigData word in Rows<TreasureWordConfigData>())
        {
            Require(word, rolled.Contains(word), "no piece on offer can have this word; raise \"probably\", or give its pool to a treasure");
        }

        // A constant added to TreasureWordType is demanded here at once. Its public fields must
        // all be constants, or GetRawConstantValue throws.
        foreach (FieldInfo effect in typeof(TreasureWordType).GetFields())
        {
            int id = (int)effect.GetRawConstantValue()!;
            RequireOf<TreasureWordConfig>(rolled.Exists(word => word.effID == id && word.effValue != 0), $"give some word \"effID\" {id} ({effect.Name}) and an \"effValue\"");
        }
    }
}
