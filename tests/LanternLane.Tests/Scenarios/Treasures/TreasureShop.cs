namespace LanternLane.Tests.Scenarios;

/// <summary>A quiet shop with a few treasures and words of known worth added to its tables.</summary>
internal static class TreasureShop
{
    /// <summary>Small pieces of grade 1, worth 100, 110 and 250, and a big one.</summary>
    public const int Cup = 71, Coin = 72, Bowl = 73, Jar = 74;

    /// <summary>Two pools of two words, a pool of one, and a bonus pool whose first word always comes.</summary>
    public const int Glazes = 7010, Marks = 7020, Lone = 7030, Bonus = 7040;

    /// <summary>Worth 10, 20 and 5; the last one makes visitors look 2.5 s longer.</summary>
    public const int Glossy = 7011, Signed = 7021, Charming = 7041;

    /// <summary>A word of no pool that these treasures draw from.</summary>
    public const int Stray = 7051;

    public static TreasureData Store => TreasureData.Instance;

    public static Scenario Open() => GuestShop.Quiet()
        .Tune("onlyPrice", "3")
        .Edit<TreasurePriceConfigData>("treasure_price", rows => rows.Single(row => row.lv == 1).price = 1.5f)
        .Edit<TreasureConfigData>("treasure", rows => rows.AddRange(Kind(Cup, 100), Kind(Coin, 110), Kind(Bowl, 250), Kind(Jar, 100, SlotSize.BIG)))
        .Edit<TreasureWordConfigData>("treasure_word", rows => rows.AddRange(
            new() { index = Glazes, id = Glossy, name = "甲", value = 10, probably = 1, naming = 1, namingPriority = 3 },
            new() { index = Glazes, id = Glossy + 1, name = "乙", probably = 1, naming = 1, namingPriority = 1 },
            new() { index = Marks, id = Signed, name = "丙", value = 20, probably = 1, naming = 1, namingPriority = 2 },
            new() { index = Marks, id = Signed + 1, name = "丁", probably = 1 },
            new() { index = Lone, id = Lone + 1, name = "戊", probably = 1, naming = 1, namingPriority = 4 },
            new() { index = Bonus, id = Charming, name = "己", value = 5, probably = 100, effID = TreasureWordType.GuestIdleTime, effValue = 2.5f },
            new() { index = Bonus, id = Charming + 1, name = "庚", probably = 100 },
            new() { index = 7050, id = Stray, name = "辛" }));

    public static void Play(Action<GameDriver> body)
    {
        using var shop = Open();
        shop.RunInShop(body);
    }

    public static TreasureAbstractData Piece(int row, params int[] words) =>
        new() { cfgID = row, wordBase = words, wordDisplay = words, priceDisplayRate = 100 };

    public static TreasureAbstractData Own(int row, params int[] words) => Own(Piece(row, words));

    public static TreasureAbstractData Own(TreasureAbstractData piece)
    {
        Store.AddNewTreasure(piece);
        return piece;
    }

    /// <summary>The words of the word cells in view, in reading order.</summary>
    public static IEnumerable<string> Words(this GameDriver game) => game.TextsOf("UITreasureWordCell/textWordName");

    public static IEnumerable<string> TextsOf(this GameDriver game, string name) =>
        game.Widgets.Where(widget => widget.Name.Split('#')[0] == name).Select(widget => widget.Text);

    /// <summary>Taps, and lets the panel that opens settle.</summary>
    public static void TapAndSettle(this GameDriver game, string name)
    {
        game.TapWhenReady(name);
        game.Wait(0.5);
    }

    public static void SendAndSettle(this GameDriver game, ModuleEvent evt)
    {
        evt.Dispatch();
        game.Wait(0.5);
    }

    private static TreasureConfigData Kind(int index, int value, int size = SlotSize.SMALL) => new()
    {
        index = index,
        lv = 1,
        size = size,
        value = value,
        name = "公鸡碗",
        preIdentityName = "画着鸡的碗",
        describe = "公鸡碗",
        path = "rooster_bowl",
        levelPath = "level/rooster_bowl",
        keyWord = $"{Glazes},{Marks}",
        extraWord = $"{Bonus}",
        sellPrice = "90,120",
        information = "2,3",
        distance = "34,70,110",
    };
}
