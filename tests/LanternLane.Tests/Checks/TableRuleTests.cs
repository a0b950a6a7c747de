/*
 * Tests the rules for the game's tables by spoiling one thing at a time in the shipped content and
 * checking where and how it is reported. BrokenRows and BrokenTables feed AssertRejected, which
 * rewrites one table in memory with one row to a line, so a row's number gives its line. Two
 * further tests cover the figures that a guide page takes from the tables and the search for
 * Chinese texts in source code. The cases rely on the contents of the shipped rows, so an edit to
 * a table can call for a new case.
 */
using System.Text.Json.Nodes;
using LanternLane.Tools.Checks;

namespace LanternLane.Tests.Checks;

public sealed class TableRuleTests
{
    /// <summary>
    /// Stands for the final row, so a case need not be changed when rows are added. Rows count from
    /// 1, which keeps -1 free.
    /// </summary>
    private const int Last = -1;

    /// <summary>
    /// Each case changes some fields of one shipped row (counted from 1) and names the rule that must object to that row,
    /// or, where the table as a whole then lacks something, to the table's first line.
    /// </summary>
    private static readonly (string Table, int Row, string Change, string Rule)[] BrokenRows =
    [
        ("treasure", 2, "{'lv':'one'}", nameof(TableFormatRule)),
        ("treasure", 3, "{'keyWord':'11,x'}", nameof(TableFormatRule)),
        ("treasure", 4, "{'index':101}", nameof(TableFormatRule)),
        ("treasure", 5, "{'authentc':50}", nameof(TableFormatRule)),
        ("global", 3, "{'value':'soon'}", nameof(TableFormatRule)),
        ("oldWang_treasure", 2, "{'treasure':'101,77'}", nameof(TableReferenceRule)),
        ("cell", 1, "{'belong':0}", nameof(TableReferenceRule)),
        ("global_level", 2, "{'treasureLv':'1,2','treasurePro':'100'}", nameof(WeightListRule)),
        ("orderer", 2, "{'orderBid':'150,120'}", nameof(NumberPairRule)),
        ("global_level", Last, "{'level':99}", nameof(NoGapsRule)),
        ("construction", 2, "{'money':-1}", nameof(AmountRule)),
        ("global_level", 3, "{'exp':0}", nameof(AmountRule)),
        ("treasure", 2, "{'exValue':0}", nameof(AmountRule)),
        ("global", 4, "{'value':'0'}", nameof(AmountRule)),
        ("mission_promotion", Last, "{'index':12}", nameof(NoGapsRule)),
        ("skill", 2, "{'lv':5}", nameof(NoGapsRule)),
        ("treasure", 1, "{'keyWord':'901'}", nameof(WordPoolRule)),
        ("treasure", 1, "{'extraWord':'11'}", nameof(WordPoolRule)),
        ("treasure", 1, "{'keyWord':''}", nameof(WordPoolRule)),
        ("treasure_word", 1, "{'id':0}", nameof(WordPoolRule)),
        ("treasure", 1, "{'distance':'4,70'}", nameof(AppraisalRule)),
        ("treasure", 1, "{'distance':'40,90,70'}", nameof(AppraisalRule)),
        ("treasure", 1, "{'extraHp':0,'lastLayer':90}", nameof(AppraisalRule)),
        ("treasure", 1, "{'extraHp':1,'lastLayer':30,'information':'2,5'}", nameof(AppraisalRule)),
        ("treasure", 1, "{'extraHp':3,'lastLayer':50,'information':'3,5'}", nameof(AppraisalRule)),
        ("global", 14, "{'key':'onlyPrice','value':'0'}", nameof(FakeTuningRule)),
        ("global", 14, "{'value':'500'}", nameof(FakeTuningRule)),
        ("global", 15, "{'key':'brokenKeep','value':'87'}", nameof(FakeTuningRule)),
        ("global", 18, "{'value':'0.8'}", nameof(FakeTuningRule)),
        ("global_level", 2, "{'unlock':'2_77'}", nameof(UnlockKeyRule)),
        ("global_level", 1, "{'orderLv':6}", nameof(OrderRule)),
        ("orderer", 1, "{'compensation':3}", nameof(OrderRule)),
        ("orderer", 1, "{'yesText':'{claims}'}", nameof(OrderRule)),
        ("marketing", 1, "{'effect':'1,20','check':20}", nameof(CampaignRule)),
        ("vip_price", 2, "{'rejectText':'说了{price}%就是{price}%。'}", nameof(BargainingRule)),
        ("role", Last, "{'priceMode':77}", nameof(VisitorRoleRule)),
        ("role", Last, "{'resourcePath':''}", nameof(VisitorRoleRule)),
        ("cell", 2, "{'size':2}", nameof(StandRule)),
        ("treasure", 9, "{'authentic':90}", nameof(StandRule)),
        ("treasure", 9, "{'size':2}", nameof(StandRule)),
        ("mission_promotion", 1, "{'missionID':'101,102,103,201,202'}", nameof(MissionLinesRule)),
        ("mission", 1, "{'index':7777}", nameof(MissionRule)),
        ("mission", 1, "{'args':'11:99'}", nameof(MissionReachRule)),
        ("mission", 1, "{'args':'5:7'}", nameof(MissionReachRule)),
        ("mission_promotion", 2, "{'openLv':99}", nameof(MissionReachRule)),
        ("treasure", 1, "{'lv':7}", nameof(ReachabilityRule)),
        ("treasure_word", 2, "{'probably':0}", nameof(ReachabilityRule)),
        ("treasure_word", Last, "{'index':999,'id':999}", nameof(ReachabilityRule)),
        ("guide", Last, "{'story':1001}", nameof(TutorialRule)),
        ("guide", Last, "{'nextGroup':1001}", nameof(TutorialRule)),
        ("guide", 1, "{'trigger':'MEvent_Never'}", nameof(TutorialRule)),
        ("guide", 1, "{'behaviour':''}", nameof(TutorialRule)),
        ("guide", 4, "{'arguments':'two'}", nameof(TutorialRule)),
        ("guide", 5, "{'trigger':'MEvent_OrderCreated'}", nameof(TutorialRule)),
        ("oldWang_treasure", 1, "{'option':'1,2'}", nameof(MerchantRule)),
        ("slot", 3, "{'cost':0}", nameof(SlotPrizeRule)),
        ("slot", Last, "{'cost':50000}", nameof(SlotReelRule)),
        ("donatiom", 1, "{'path':'UI/nowhere'}", nameof(TableResourceRule)),
        ("orderer", 2, "{'avatar':'UI/Texture/portrait/professor'}", nameof(TableResourceRule)),
        ("treasure", 2, "{'path':'Rooster_Bowl','levelPath':'level/Rooster_Bowl'}", nameof(TableResourceRule)),
        ("map", 1, "{'bgmName':'bgm_nowhere'}", nameof(TableResourceRule)),
        ("localization", 1, "{'src_string':'<color=red>{0}件</color>','text':'{0} pieces'}", nameof(TranslationRule)),
        ("localization", 1, "{'src_string':'家传','text':'Handed-down'}", nameof(TranslationRule)),
        ("localization", Last, "{'text':'Rooster Bowl'}", nameof(TranslationRule)),
        ("localization", 212, "{'text':'Famed-Kiln'}", nameof(TranslationRule)),
        ("area", 2, "{'name':'无人翻译过的名字'}", nameof(UntranslatedTextRule)),
    ];

    private static readonly (string Table, int Row, string Change, string Rule)[] BrokenTables =
    [
        ("marketing", 1, "{'index':1008}", nameof(CampaignRule)),
        ("treasure", 9, "{'index':9998}", nameof(StandRule)),
        ("global_level", 1, "{'unlock':''}", nameof(UnlockKeyRule)),
        ("global_level", 3, "{'unlock':'10'}", nameof(UnlockKeyRule)),
        ("global_level", 4, "{'unlock':'3'}", nameof(UnlockKeyRule)),
        ("global_level", 5, "{'unlock':'7'}", nameof(UnlockKeyRule)),
        ("oldWang_treasure", Last, "{'lv':29}", nameof(MerchantRule)),
    ];

    [Fact]
    public void A_broken_row_is_rejected_by_file_row_and_rule() => Isolated.Run(() =>
    {
        using ContentSource content = new();
        // Assert.All runs through the whole list and reports the failures together, so one run
        // shows all the broken cases.
        Assert.All(BrokenRows, broken => AssertRejected(content, broken, table: false));
        Assert.All(BrokenTables, broken => AssertRejected(content, broken, table: true));
    });

    [Fact]
    public void A_picture_page_takes_its_figures_from_rows_and_fields_that_hold_them() => Isolated.Run(() =>
    {
        const string Page = "content/UI/guide/pages/Campaigns.xml";
        using ContentSource content = new();
        // The shipped page must be in order, so that the complaints below come from the replaced
        // figure.
        Assert.Empty(new TableFigureRule().Check(content));
        string page = content.Read(Page);
        // Found by search, so the test survives an edit that moves the figure to another line.
        int line = Array.FindIndex(page.Split('\n'), line => line.Contains("{marketing:1002:price}")) + 1;
        (string Figure, string Complaint)[] cases =
        [
            ("300", "written out"), ("{marketing:1009:price}", "no row 1009"), ("{marketing:1002:name}", "no number \"name\""),
            ("{market:1002:price}", "no table \"market\""), ("{marketing:1002:price*treasure:9998:exValue}", "no row 9998"),
        ];
        // The cases cover a number typed by hand, then a missing row, field and table. In the last
        // one the first factor is valid, so the complaint about row 9998 shows that the second
        // factor of a product is looked up as well.
        foreach ((string figure, string complaint) in cases)
        {
            // Starts from the untouched page each time, so the cases do not add up.
            content.Replacements[Page] = page.Replace("{marketing:1002:price}", figure);
            // A second problem fails the test too: one wrong figure is to be reported once.
            Problem problem = Assert.Single(new TableFigureRule().Check(content));
            Assert.Equal((Page, line, true), (problem.File, problem.Line, problem.Message.Contains(complaint)));
        }
    });

    [Fact]
    public void Chinese_texts_are_found_in_string_literals_and_not_in_comments()
    {
        const string code = """
            // "注释"
            var a = '"' + Tr.Text("甲\n乙") + "plain"; /* "注释" */
            var b = $"{Tr.Text("丙")}: {count}" + $"共{count}件";
            var c = @"丁""戊";
            """;

        // The texts come back as the program would hold them: \n is a line break and the doubled
        // quote in the verbatim string a single one. A literal inside an interpolation hole is
        // found on its own, and an interpolated text is joined without its holes, so 共{count}件
        // gives 共件.
        Assert.Equal([new(2, "甲\n乙"), new(3, "丙"), new(3, "共件", IsInterpolated: true), new SourceText(4, "丁\"戊")], SourceTexts.InCode(code));
    }

    /// <summary>
    /// Applies one case to its table and demands a problem from the named rule, in that file and on
    /// the expected line.
    /// </summary>
    private static void AssertRejected(ContentSource content, (string Table, int Row, string Change, string Rule) broken, bool table)
    {
        string file = $"content/config/{broken.Table}.json";
        // Removes the previous case's table, so one broken table is in place at a time.
        content.Replacements.Clear();
        JsonArray rows = JsonNode.Parse(content.Read(file))!.AsArray();
        int number = broken.Row == Last ? rows.Count : broken.Row;
        // Single quotes keep the cases readable and are turned into JSON's double quotes here, so
        // a change cannot contain an apostrophe of its own. A field that the row lacks is added,
        // which is how 'authentc' becomes an unknown field.
        foreach ((string field, JsonNode? value) in JsonNode.Parse(broken.Change.Replace('\'', '"'))!.AsObject())
        {
            // A JsonNode can have one parent, and assigning a value that still belongs to the
            // parsed change would throw.
            rows[number - 1]![field] = value!.DeepClone();
        }

        content.Replacements[file] = $"[\n{string.Join(",\n", rows.Select(row => row!.ToJsonString()))}\n]";

        int line = table ? 1 : number + 1;
        // Throws when no rule, or more than one, has this name.
        IContentRule rule = ContentCheck.Rules.Single(rule => rule.GetType().Name == broken.Rule);
        // The message must name the rule. Other problems may stand beside it, as one change can
        // break several things.
        Assert.Contains(rule.Check(content), problem => problem.File == file && problem.Line == line && problem.Message.Contains(broken.Rule));
    }
}
