/*
 * Checks the word rows first, then looks up each pool a treasure names. Base pools and bonus pools
 * follow different rules, but both read their words through WordsOf.
 */
namespace LanternLane.Tools.Checks;

/// <summary>A treasure's words can be drawn, misrepresented by a seller and counted by the collection book.</summary>
internal sealed class WordPoolRule : TableRule
{
    protected override void CheckRows()
    {
        Rows<TreasureWordConfigData>().ForEach(word => Require(word, word.id != 0, "id 0 marks a point without a word; give the word another"));
        foreach (TreasureConfigData treasure in Rows<TreasureConfigData>())
        {
            Require(treasure, treasure.keyWordArr.Length > 0, "list at least one pool in \"keyWord\"");
            foreach (int pool in treasure.keyWordArr)
            {
                Require(treasure, WordsOf(pool).Count >= 2, $"base pool {pool} needs two or more words, so that a seller can name the wrong one");
            }

            foreach (int pool in treasure.extraWordArr)
            {
                // An empty pool gives a null id here, which equals no number, so it is reported
                // too.
                Require(treasure, WordsOf(pool).FirstOrDefault()?.id == pool, $"bonus pool {pool} must begin with a word whose id is {pool}");
            }
        }
    }

    /// <summary>
    /// An unknown pool counts as empty, so it fails the checks above instead of throwing.
    /// </summary>
    private List<TreasureWordConfigData> WordsOf(int pool) => Table<TreasureWordConfig>().TryGetCfgs(pool, out var words) ? words : [];
}
