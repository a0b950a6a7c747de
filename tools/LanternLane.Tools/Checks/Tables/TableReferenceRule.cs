/*
 * Compares the numbers in one table's columns with those that exist in another table or in a class
 * of constants. CheckRows names some sets of known ids, then makes one Refer call for each column,
 * giving its name for the message, a way to get the ids from a row, and the set they must belong
 * to. Refer reports each id that the set lacks and uses the set's Kind as advice. A selector that
 * returns an empty list exempts its row.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Every id, grade and kind that a row names exists.</summary>
internal sealed class TableReferenceRule : TableRule
{
    protected override void CheckRows()
    {
        Ids treasures = new("a treasure", Rows<TreasureConfigData>().Select(row => row.index));
        Ids grades = new("a grade that has treasures", Rows<TreasureConfigData>().Select(row => row.lv));
        Ids areas = new("an area", Rows<AreaConfigData>().Select(row => row.index));
        Ids stands = new("an interaction", Rows<InteractionConfigData>().Select(row => row.index));
        // The appended 0 lets a row pass without naming a story group that exists.
        Ids stories = new("a story group", Rows<StoryConfigData>().Select(row => row.groupId).Append(0));
        Ids currencies = new("a currency (1 money, 2 honour)", [(int)CurrencyType.Money, (int)CurrencyType.Honor]);
        Ids sizes = new("a size (1 small, 2 big)", [SlotSize.SMALL, SlotSize.BIG]);

        // The grades set above could not serve here: it is built from this very column, so every
        // row would pass. The price table gives an independent list.
        Refer<TreasureConfigData>("lv", row => [row.lv], new("a grade with a price factor", Rows<TreasurePriceConfigData>().Select(row => row.lv)));
        // Range takes a start and a count, so a maxStyle of 4 allows 1 to 4 and refuses 0 and 5.
        Refer<TreasureConfigData>("style", row => [row.style], new("a style", Enumerable.Range(1, Table<TreasureConfig>().maxStyle)));
        Refer<TreasureConfigData>("size", row => [row.size], sizes);
        Refer<TreasureConfigData>("preIdentityID", row => [row.preIdentityID], new("a description group", Rows<TreasureDetailConfigData>().Select(row => row.index)));
        Refer<TreasureWordConfigData>("effID", row => [row.effID], new("a display effect", ConstantsOf(typeof(TreasureWordType)).Append(0)));
        Refer<AreaConfigData>("haveRoom", row => row.roomList, areas);
        // Only a stand's level 0 row has to name an area; rows of other levels return nothing to
        // check.
        Refer<InteractionConfigData>("belong", row => row.level == 0 ? [row.belong] : [], areas);
        Refer<InteractionConfigData>("chain", row => ConfigText.Ints(row.chain), stands);
        Refer<InteractionConfigData>("size", row => [row.size], new("a size with upgrade prices", Rows<SlotConfigData>().Select(row => row.type)));
        Refer<SlotConfigData>("type", row => [row.type], sizes);
        Refer<ScheduleConfigData>("index", row => [row.index], new("a role", Rows<RoleConfigData>().Select(row => row.index)));
        Refer<GlobalLevelConfigData>("treasureLv", row => row.treasureLvArr, grades);
        Refer<MarketingConfigData>("treasureLv", row => row.treasureLvArr, grades);
        Refer<MarketingConfigData>("treasureID", row => row.treasureIDArr, treasures);
        Refer<DonationConfigData>("highDay", row => row.highDaySet, new("a weekday (0 to 6)", Enumerable.Range(0, 7)));
        Refer<TechConfigData>("index", row => [row.index], new("a tech", ConstantsOf(typeof(TechTypeID))));
        Refer<TechConfigData>("costStyle", row => [row.costStyle], currencies);
        // This line and the next work together: a condition row must be one of the known
        // constants, and a mission's condition must have such a row.
        Refer<MissionConditionConfigData>("type", row => [row.type], new("a condition", ConstantsOf(typeof(MissionConst))));
        // The number compared is the row's type, but the message names "args", because that is
        // where the condition is written.
        Refer<MissionConfigData>("args", row => [row.type], new("a condition that has a text", Rows<MissionConditionConfigData>().Select(row => row.type)));
        Refer<MissionLevelConfigData>("missionID", row => row.missionIds, new("a mission", Rows<MissionConfigData>().Select(row => row.index)));
        Refer<MissionLevelConfigData>("openLv", row => [row.openLv], new("a shop level", Rows<GlobalLevelConfigData>().Select(row => row.level)));
        Refer<MissionLevelConfigData>("openStory", row => [row.openStory], stories);
        Refer<GuideConfigData>("story", row => [row.story], stories);
        Refer<GuideConfigData>("nextGroup", row => [row.nextGroup], new("a tutorial group", Rows<GuideConfigData>().Select(row => row.group).Append(0)));
        Refer<SpecialWangTreasureConfigData>("treasure", row => row.treasureArr, treasures);
        Refer<SpecialWangTreasureConfigData>("option", row => row.optionArr, new("an option", Rows<SpecialWangOptionConfigData>().Select(row => row.index)));
        // What the numbers mean depends on the row's style, so they are looked up as words only
        // for word options. The slot prizes below do the same with treasures.
        Refer<SpecialWangOptionConfigData>("para", row => row.style == SpecialWangOptionConfig.OPTION_WORD ? row.paraArr : [], new("a word", Rows<TreasureWordConfigData>().Select(row => row.id)));
        Refer<SlotGameConfigData>("point", row => row.style == SlotGameConfig.STYLE_TREASURE ? row.pointArr : [], treasures);
        // One key of the global table holds a list of treasure ids; rows with another key are
        // passed over.
        Refer<GlobalConfigData>("value", row => row.key == GlobalConfig.BROKEN_TREASURE_IDS ? ConfigText.Ints(row.value) : [], treasures);
    }

    /// <summary>
    /// The cast unboxes and accepts nothing but an int, so a type given here must have only int
    /// constants as its public fields.
    /// </summary>
    private static IEnumerable<int> ConstantsOf(Type type) => type.GetFields().Select(field => (int)field.GetRawConstantValue()!);

    /// <summary>
    /// Each unknown id is a problem of its own, so a row that names three of them is reported three
    /// times.
    /// </summary>
    private void Refer<TRow>(string field, Func<TRow, IEnumerable<int>> idsOf, Ids known) where TRow : class
    {
        foreach (TRow row in Rows<TRow>())
        {
            foreach (int id in idsOf(row))
            {
                Require(row, known.Values.Contains(id), $"\"{field}\" names {id}; make it {known.Kind}");
            }
        }
    }

    /// <summary>
    /// Values may be a lazy query, in which case Contains reads the source rows again for each id
    /// until it meets a match. Repeated ids in it do no harm.
    /// </summary>
    private sealed record Ids(string Kind, IEnumerable<int> Values);
}
