using System.Text.Json.Nodes;
using LanternLane.Tools.Trials;

namespace LanternLane.Tests.Support;

// Changes to the save between two launches, as a damaged file or another version of the game would leave it.
public sealed partial class Scenario
{
    /// <summary>Rewrites the records of the save file, each as JSON under its key.</summary>
    public void EditSave(Action<Dictionary<string, JsonNode>> change)
    {
        var records = SavedGame.Read(Data[SaveProcessor.SAVE_PATH]).Records.ToDictionary(record => record.Key, record => JsonNode.Parse(record.Value)!);
        change(records);
        Data.Write(SaveProcessor.SAVE_PATH, SavedGame.Codec.Encode(Json.Write(records.ToDictionary(record => record.Key, record => record.Value.ToJsonString()))));
    }
}
