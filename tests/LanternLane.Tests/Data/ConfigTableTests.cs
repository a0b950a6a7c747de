/*
 * Checks the game's config tables at two depths. Some tests go through Init, which takes encoded
 * text from Content and, when that cannot be decoded, logs an error and leaves isInited false.
 * Others hand a few rows of plain JSON to TryLoad, often through the Load helper, and then query
 * the table, so that rules on gaps, repeats and limits show in small numbers. Rows often stand out
 * of order, so a table that leaned on file order would fail.
 */
namespace LanternLane.Tests.Data;

public sealed class ConfigTableTests
{
    [Fact]
    public void All_27_tables_load_from_their_encoded_form() => Scenario.Bare(_ =>
    {
        List<IConfigTable> tables = [.. ConfigTables.All];

        tables.ForEach(table => table.Init());

        Assert.Equal(27, tables.DistinctBy(table => table.path).Count());
        Assert.All(tables, table => Assert.True(table.isInited && table.Rows.Count > 0, table.path));
    });

    [Theory]
    [InlineData("not stored text"), InlineData("AAAAAAAAAAAAAAAAAAAA"), InlineData("cut"), InlineData("other key")]
    public void A_table_that_cannot_be_decoded_is_logged_and_stays_not_loaded(string damage) => Scenario.Bare(game =>
    {
        const string path = "config_encrypt/vip_price.json";
        string stored = Content.Load<TextAsset>(path)!.Text;
        // The cut is made on the decoded bytes, so the text stays valid Base64 and only its
        // content is short. The other key is the right pair with key and IV exchanged, around
        // well-formed JSON, so the failure must come from the decoding.
        Content.Substitute(new TextAsset(path, damage switch
        {
            "cut" => Convert.ToBase64String(Convert.FromBase64String(stored)[..^16]),
            "other key" => new ZarnEncryptCenter(Rig.Iv, Rig.Key).Encode("[]"),
            _ => damage,
        }));
        VIPPriceConfig table = new();

        table.Init();

        Assert.False(table.isInited);
        Assert.Contains(game.TakeLog().Errors, line => line.Contains("config error : " + path));
    });

    [Fact]
    public void Tuning_needs_every_key_and_reads_percents_and_ranges()
    {
        // The source file supplies every required key, and Single throws if a key changed below is
        // missing or repeated.
        var rows = Json.Parse<List<GlobalConfigData>>(File.ReadAllText(Path.Combine(Repository.ContentSources, "config", "global.json")));
        rows.Single(row => row.key == "smallStandExPrice").value = "5,10,15";
        rows.Single(row => row.key == "bookingBid").value = "150";

        var tuning = Load<GlobalConfig>(Json.Write(rows));
        // Grade 5 lies past the three values, so the last one, 15, is taken and read as a
        // percentage, 0.15.
        Assert.Equal(0.15f, GlobalConfig.RateOfGrade(tuning.incomeShowRateSmall, 5), tolerance: 1e-6f);
        Assert.Equal([0f, 0f], tuning.orderPreRange);

        rows.RemoveAll(row => row.key == "vipMax");
        Assert.False(tuning.TryLoad(Json.Write(rows), out string error));
        Assert.Contains("vipMax", error);
    }

    [Theory]
    [InlineData(LanguageEnum.English), InlineData(LanguageEnum.ChineseTraditional)]
    public void A_language_switch_translates_hidden_labels_too_and_maps_them_back(string language) => Scenario.Bare(_ =>
    {
        // In this raw literal the JSON escape yields a backslash and an n, while the labels hold
        // real line breaks, so the table has to convert one to the other. The first of two rows
        // with the same source wins, and an empty translation leaves the source text standing.
        var texts = Load<LocalizationConfig>("""
            [{"src_string":"甲\\n乙","text":"A\\nB"},{"src_string":"甲\\n乙","text":"second"},{"src_string":"丙","text":""}]
            """);
        Node root = new("root");
        Label[] labels = [.. Enumerable.Range(0, 3).Select(i => new Node($"label{i}", root).Add<Label>())];
        (labels[0].Text, labels[1].Text, labels[2].Text) = ("甲\n乙", "丙", "");
        // An inactive node must still be visited, or its label would be in the old language when
        // it is shown again.
        labels[0].Node.Active = false;

        LanguageData.Language = language;
        texts.ReplaceForSwitchLanguage(root);
        Assert.Equal(["A\nB", "丙", ""], labels.Select(label => label.Text));

        LanguageData.Language = LanguageEnum.Chinese;
        texts.ReplaceForSwitchLanguage(root);
        Assert.Equal(["甲\n乙", "丙", ""], labels.Select(label => label.Text));
    });

    [Fact]
    public void A_list_drops_empty_parts_and_an_absent_one_is_empty()
    {
        // Empty parts vanish, and a space and a plus sign are accepted, so the text gives 7 and 8.
        // The unknown field is ignored.
        var treasures = Load<TreasureConfig>("""[{"index":1,"keyWord":"7,, +8,","distance":"1.5,20","unknown":3}]""");

        TreasureConfigData row = treasures.allList.Single();
        Assert.Equal([7, 8], row.keyWordArr);
        Assert.Equal([1.5f, 20f], row.distanceArr);
        Assert.Empty(row.extraWordArr);
        Assert.Equal(2, row.wordMaxCount);
    }

    /// <summary>
    /// In turn: an object where a list is due, a repeated index, text for a number, a fraction
    /// among whole numbers, and a value too large for the list's type.
    /// </summary>
    [Theory]
    [InlineData("""{"index":1}""")]
    [InlineData("""[{"index":1},{"index":1}]""")]
    [InlineData("""[{"index":"one"}]""")]
    [InlineData("""[{"index":1,"vipBidReal":"110.5,130"}]""")]
    [InlineData("""[{"index":1,"vipBidReal":"1,99999999999"}]""")]
    public void An_error_in_the_data_leaves_the_table_not_loaded(string json)
    {
        VIPPriceConfig table = new();

        Assert.False(table.TryLoad(json, out _));
        Assert.False(table.isInited);
    }

    [Fact]
    public void A_table_that_never_loaded_answers_with_nothing()
    {
        Assert.Null(new SceneConfig().GetDefaultScene());
        Assert.Equal(0, new InteractionConfig().GetMaxLv(1));
        Assert.Null(new TreasureConfig().TryGetRandomOne(1));
        Assert.Null(new OrderConfig().GetRandomConfig());
        Assert.Null(new SlotGameConfig().GetScoreCfg(100));
        Assert.Null(new SpecialWangTreasureConfig().GetCfg(1));
    }

    [Fact]
    public void A_stand_takes_its_name_and_area_from_level_0_whatever_the_file_order()
    {
        var stands = Load<InteractionConfig>("""
            [{"index":5,"level":2,"name":"b","belong":9,"income":30},{"index":5,"level":0,"name":"a","belong":1,"isDefault":1},
             {"index":5,"level":1},{"index":6,"level":0}]
            """);

        Assert.True(stands.GetConfig(5, 2) is { name: "a", belong: 1, income: 30 });
        Assert.Null(stands.GetConfig(5, 3));
        Assert.Null(stands.GetConfig(5, -1));
        Assert.Equal((2, 1), (stands.GetMaxLv(5), stands.GetDefaultLv(5)));
        Assert.Equal([5], stands.GetAreaIndex(1));
        // Stand 6 gives no area, so its belong is 0, and 0 must not be listed as an area.
        Assert.Null(stands.GetAreaIndex(0));
    }

    /// <summary>
    /// The schedules share minutes 30 to 60. Minute 60 still belongs to the earlier start although
    /// its row comes second, 61 falls to the later one, and 91 is past both.
    /// </summary>
    [Theory]
    [InlineData(60, "early"), InlineData(61, "late"), InlineData(91, null)]
    public void Of_overlapping_schedules_the_earlier_holds_up_to_its_last_minute(int minute, string? action)
    {
        var schedule = Load<ScheduleConfig>("""
            [{"index":1,"timeStart":30,"timeOver":90,"action":"late"},{"index":1,"timeStart":0,"timeOver":60,"action":"early"}]
            """);

        Assert.Equal(action, schedule.GetSchedule(1, minute)?.action);
    }

    [Theory]
    [InlineData(3, 3), InlineData(4, 5), InlineData(6, 5)]
    public void A_description_is_the_lowest_tier_that_covers_the_words(int words, int tier)
    {
        var details = Load<TreasureDetailConfig>("""[{"index":1,"wordNum":5},{"index":1,"wordNum":1},{"index":1,"wordNum":3}]""");

        Assert.Equal(tier, details.GetCfgByCount(1, words)?.wordNum);
    }

    [Fact]
    public void A_repeated_word_is_its_first_row_and_a_repeated_mission_is_in_its_last_group()
    {
        var words = Load<TreasureWordConfig>("""[{"index":1,"id":7,"value":10},{"index":2,"id":7,"value":20}]""");
        var groups = Load<MissionLevelConfig>("""[{"index":1,"missionID":"4"},{"index":2,"missionID":"4"}]""");

        Assert.True(words.TryGetCfg(7, out var word) && word.value == 10);
        Assert.True(words.TryGetCfgs(2, out var pool) && pool is [{ value: 20 }]);
        Assert.True(groups.TryGetLv(4, out int group) && group == 2);
    }

    /// <summary>
    /// Sequence, not file order, sorts the prices to 10, 20. The number bought picks the position,
    /// held at the last one; a negative number has no price.
    /// </summary>
    [Theory]
    [InlineData(0, 10L), InlineData(1, 20L), InlineData(5, 20L), InlineData(-1, null)]
    public void The_last_upgrade_price_repeats(int bought, long? money)
    {
        var prices = Load<SlotConfig>("""[{"index":1,"type":1,"sequence":2,"money":20},{"index":2,"type":1,"sequence":1,"money":10}]""");

        Assert.Equal(money, prices.GetSlotData(bought, SlotSize.SMALL)?.money);
    }

    [Fact]
    public void A_level_holds_the_keys_up_to_it_and_keys_match_whole()
    {
        var levels = Load<GlobalLevelConfig>("""[{"level":3,"unlock":"2_3,6"},{"level":1,"unlock":"6,,8"},{"level":2}]""");

        Assert.Equal(["6", "8"], levels.BuildUnlockMap(2).Order());
        Assert.Equal(1, levels.GetCfgByUnlockFunc("6")?.level);
        // The key 2_3 contains a 2 but is one key, so a search for 2 must not find it.
        Assert.Null(levels.GetCfgByUnlockFunc("2"));
        Assert.Equal([null, 1, 2, 3, null], Enumerable.Range(0, 5).Select(level => levels.GetLevelCfg(level)?.level));
        Assert.Equal((false, true), (levels.IsMaxLevel(2), levels.IsMaxLevel(3)));
    }

    /// <summary>
    /// Level 21 is past the last row and falls back to the first, unlike the word tiers, where a
    /// count beyond the top stays on the highest.
    /// </summary>
    [Theory]
    [InlineData(3, 5), InlineData(10, 10), InlineData(21, 5)]
    public void The_merchant_carries_the_first_row_that_reaches_the_level(int level, int rowLevel)
    {
        var goods = Load<SpecialWangTreasureConfig>("""[{"index":1,"lv":5},{"index":2,"lv":10},{"index":3,"lv":20}]""");

        Assert.Equal(rowLevel, goods.GetCfg(level)?.lv);
    }

    /// <summary>
    /// Costs are reached inclusively: 99 is still prize 1 and 100 is prize 2. A score of 10 reaches
    /// no cost and gets the first prize all the same.
    /// </summary>
    [Theory]
    [InlineData(10, 1), InlineData(99, 1), InlineData(100, 2), InlineData(10_000, 3)]
    public void A_score_earns_the_best_prize_it_reaches_and_at_least_the_first(long score, int prize)
    {
        var prizes = Load<SlotGameConfig>("""[{"index":1,"cost":50},{"index":2,"cost":100},{"index":3,"cost":500}]""");

        Assert.Equal(prize, prizes.GetScoreCfg(score)?.index);
    }

    private static T Load<T>(string json) where T : IConfigTable, new()
    {
        T table = new();
        Assert.True(table.TryLoad(json, out string error), error);
        return table;
    }
}
