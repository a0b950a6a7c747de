/*
 * Reports errors from the game's log and contradictions in its save data as faults in the
 * findings. Treasures and stands point at each other by id, so the links are checked from both
 * sides.
 */
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>What must hold between any two frames.</summary>
public static class Invariants
{
    public static void Check(GameDriver game, Findings findings)
    {
        foreach (string defect in game.TakeLog().Errors) findings.Require(false, defect);
        // Until the save is loaded there is no progress to judge, so only the log counts.
        if (!SaveProcessor.IsInited) return;
        (PlayerData player, SceneData shop, TreasureData store) = (PlayerData.Instance, SceneData.Instance, TreasureData.Instance);

        findings.Require(shop is { cash: >= 0, idleCash: >= 0 }, "the cash is negative");
        findings.Require(player is { honor: >= 0, levelExp: >= 0 }, "the honour or the experience is negative");
        findings.Require(player is { ap: >= 0, apContent: >= 0 }, "the battery is negative");
        foreach ((int id, TreasureAbstractData piece) in store.treasureMap)
        {
            findings.Require(piece.id == id, "a treasure is stored under an id that is not its own");
            // maxID must stay above the ids in use.
            findings.Require(id < store.maxID, "a treasure's id will be given out again");
            findings.Require(piece.interactionID == 0 || shop.GetInteract(piece.interactionID)?.treasureID == id, "a treasure is on a stand that does not show it");
        }
        foreach ((int id, InteractionAbstractData stand) in shop.interactionMap)
        {
            // An id of 0 means an empty stand. If stand 5 names treasure 9, then treasure 9 must
            // exist and name stand 5.
            bool isLinked = stand.treasureID == 0 || store.treasureMap.GetValueOrDefault(stand.treasureID)?.interactionID == id;
            findings.Require(isLinked, "a stand shows a treasure that is gone, or on another stand");
        }
    }
}
