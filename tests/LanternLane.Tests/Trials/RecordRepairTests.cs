/*
 * Takes the records of a late save, puts impossible values into several of them, encodes them
 * again as a save file and launches the game on it. The shop must open, pass the invariants and
 * show the repaired values, with no record reset and no treasure lost. Scenario.Run adds its own
 * check that no exception was logged.
 */
using System.Text.Json.Nodes;
using LanternLane.Tools.Trials;

namespace LanternLane.Tests.Trials;

public sealed class RecordRepairTests
{
    [Fact]
    public void Impossible_values_are_repaired_and_nothing_else_is_lost()
    {
        // The parsed nodes are edited in place, so changes made through player, shop and store end
        // up in this dictionary.
        var records = LateShop.Save.Records.ToDictionary(record => record.Key, record => JsonNode.Parse(record.Value)!);
        (JsonNode player, JsonNode shop, JsonNode store) = (records["Player"], records["Scene"], records["Treasure"]);
        (player["currentScene"], player["level"], player["honor"], player["bgmVolumn"]) = ("nowhere", 987654, -5, 3e38);
        (shop["cash"], shop["slotSmall"], shop["areaMap"]!["1"]) = (long.MaxValue, -1, new JsonObject());
        (store["maxID"], store["maxOrderID"], store["orderList"]![1]!["id"]) = (0, 0, (long)store["orderList"]![0]!["id"]!);
        store["marketingStatus"] = new JsonObject { ["marketingId"] = 77, ["endTime"] = -1 };
        // Stores the same piece under a second key. The clone is needed because a JsonNode can
        // have only one parent.
        store["treasureMap"]!["0"] = store["treasureMap"]!["2"]!.DeepClone();
        store["treasureMap"]!["3"]!["interactionID"] = 77;
        records["Special"]["mrWangData"]!["treasure"]!["interactionID"] = 77;
        // Counted after the copy was added, so the repair must keep the copy as well.
        int pieces = store["treasureMap"]!.AsObject().Count;

        // Starts at the save's own time, so no time away comes into play.
        using var scenario = new Scenario { Now = LateShop.Save.Time };
        // Each record is itself JSON text inside the outer JSON object, hence the two steps of
        // writing.
        scenario.Data.Write(SaveProcessor.SAVE_PATH, SavedGame.Codec.Encode(Json.Write(records.ToDictionary(record => record.Key, record => record.Value.ToJsonString()))));
        scenario.RunInShop(game =>
        {
            game.Wait(31);
            var findings = new Findings();
            Invariants.Check(game, findings);
            Assert.Empty(findings.Faults);
            // Repair has to work value by value; resetting a whole record would also give valid
            // data, but lose progress.
            Assert.False(SaveRecords.AnyReset);
            Assert.Equal(pieces, TreasureData.Instance.treasureMap.Count);
            Assert.Equal(0, SpecialData.Instance.mrWangData!.treasure.interactionID);
            Assert.Distinct(TreasureData.Instance.orderList.Select(order => order.id));
            Assert.NotNull(TreasureCacheQueue.Instance.GetNewAbstract());
            Assert.True(SceneData.Instance.GetArea(1)!.IsUnlocked(out _));
            Assert.Equal((0, 1), (SceneData.Instance.slotSmall, PlayerData.Instance.bgmVolumn));
        });
    }
}
