using System.Text.Json.Nodes;

namespace LanternLane.Tests.Scenarios;

/// <summary>A shop with round numbers, to which nobody comes uninvited.</summary>
internal static class GuestShop
{
    public const int Seller = 1002;
    public const int Investor = 1006;
    public const int Visitor = 2001;
    public const int SmallGradeTwo = 201;

    /// <summary>Trait words that the shop's table gives a large display effect.</summary>
    public const int DrawsSellers = 904;
    public const int HoldsTheEye = 902;

    public static GuestManager Guests => GuestProcessor.manager!;

    public static InterestGuestTreasureQueue Queue => Stage.Find<InterestGuestTreasureQueue>()!;

    public static SimpleAnimPoint Decoration => Stage.Find<SimpleAnimPoint>()!;

    public static Scenario Quiet(string campaign = """{"index": 1001, "effect": "9000,9000", "check": 9999}""") => new()
    {
        Tables =
        {
            ["marketing"] = $"[{campaign}]",
            ["global"] = Retuned("global", row => row["value"] = (string)row["key"]! switch
            {
                "guestAppear" => "-1",
                "smallStandExPrice" => "5,10,15",
                _ => (string)row["value"]!,
            }),
            ["global_level"] = Retuned("global_level", row => (row["guestIncome"], row["olIncome"]) = (100, 0)),
            ["cell"] = Retuned("cell", row => row["income"] = 0),
            ["treasure_word"] = Retuned("treasure_word", row => row["effValue"] = (int)row["id"]! switch { DrawsSellers => 90, HoldsTheEye => 2.5, _ => 0 }),
        },
    };

    /// <summary>The body begins with the new game's two sellers in line and the decoration at rest.</summary>
    public static void Play(Action<GameDriver> body)
    {
        using var shop = Quiet();
        shop.RunInShop(game =>
        {
            Decoration.interval = -1;
            game.WaitUntil(() => Queue.modelList.Count == 2);
            body(game);
        });
    }

    public static GuestModel Invite(this GameDriver game, int role)
    {
        GuestModel[] present = [.. Guests.modelList];
        Guests.Add(RoleConfig.Instance.GetConfig(role)!);
        game.WaitUntil(() => Guests.modelList.Except(present).Any());
        return Guests.modelList[^1];
    }

    public static bool IsPausing(this GuestModel guest, GuestFSMGroupType group) => guest.currentState is StateDelay delay && delay.group == group;

    /// <summary>Waits for the guest's next pause in a group, and answers how many seconds it lasts.</summary>
    public static double TimePause(this GameDriver game, GuestModel guest, GuestFSMGroupType group)
    {
        game.WaitUntil(() => guest.IsPausing(group), 90);
        var start = Clock.Time;
        game.WaitUntil(() => !guest.IsPausing(group));
        return Clock.Time - start;
    }

    /// <summary>Puts a new, appraised treasure on a stand; with no row, empties the stand.</summary>
    public static void Display(int? row, int stand = GlobalData.DEFAULT_FIRST_INTERACTION, params int[] words)
    {
        var treasure = row is { } id ? new TreasureAbstractData { cfgID = id, hasChecked = true, wordExtra = words } : null;
        if (treasure != null) TreasureData.Instance.AddNewTreasure(treasure);
        new MEvent_TreasureSendPlace { interactData = SceneData.Instance.GetInteract(stand)!, treasureData = treasure }.Dispatch();
    }

    /// <summary>Lets every area be bought whatever the shop's level.</summary>
    public static void SellEveryArea()
    {
        var levels = GlobalLevelManager.Instance;
        levels.unlockSet.UnionWith(AreaConfig.Instance.GetConfigs().Select(row => levels.GetUnlockKey(UnlockConfig.FUNC_AREA, $"{row.index}")));
    }

    /// <summary>Opens every area and builds every stand to its top, each with a piece on it.</summary>
    public static void BuildEverything()
    {
        foreach (var area in SceneData.Instance.areaMap.Values) area.level = 1;
        foreach (var stand in SceneData.Instance.interactionMap.Values)
        {
            stand.level = 3;
            Display(101 + stand.index % 5 * 100 + stand.index % 8, stand.index);
        }
    }

    private static string Retuned(string table, Action<JsonNode> change)
    {
        var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Root, $"content/config/{table}.json")))!.AsArray();
        foreach (var row in rows) change(row!);
        return rows.ToJsonString();
    }
}
