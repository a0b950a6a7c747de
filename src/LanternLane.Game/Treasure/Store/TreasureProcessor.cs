/*
 * Links the game's save events to TreasureData, which holds the live state. Reading a save
 * restores the record or creates a new one, then tidies the links between pieces and stands.
 * Flushing copies the live state into a fresh record and writes it. The other two events add the
 * first piece and remove a discarded one.
 */
namespace LanternLane.Game.Treasure;

/// <summary>Reads and writes the treasure record, gives a new shop its heirloom, and discards pieces.</summary>
public sealed class TreasureProcessor : Processor
{
    protected override Type[] listenModuleEvents() =>
        [typeof(MEvent_TreasureDrop), typeof(MEvent_SaveIsRead), typeof(MEvent_GameSaveFlushImmediately), typeof(MEvent_SaveNewDataCreated)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_TreasureDrop drop: HandleTreasureDrop(drop.data); break;
            case MEvent_SaveIsRead: HandleSaveRead(); break;
            case MEvent_GameSaveFlushImmediately: HandleGameSaveFlush(); break;
            case MEvent_SaveNewDataCreated: HandleSaveNewDataCreated(); break;
        }
    }

    private static void HandleSaveRead()
    {
        var store = TreasureData.Instance;
        SaveRecords.Restore<TreasureSaveData>(
            TreasureData.SAVE_KEY,
            restore: record =>
            {
                store.saveData = record;
                store.Init();
            },
            create: () =>
            {
                // The new record is written at once, without waiting for a flush event.
                store.InitNew();
                HandleGameSaveFlush();
            });
        // Runs after either branch, since it needs the store filled.
        TreasurePlaceUtils.DropBrokenLinks();
        TreasurePlaceUtils.ReturnFromShutStands();
    }

    private static void HandleGameSaveFlush()
    {
        // Counters are copied by value: after the first piece is stored maxID is 2, while saveData
        // still says 1 until Flush.
        TreasureData.Instance.Flush();
        SaveRecords.Write(TreasureData.SAVE_KEY, TreasureData.Instance.saveData);
    }

    private static void HandleTreasureDrop(TreasureAbstractData data)
    {
        TreasureData.Instance.RemoveTreasure(data.id);
        CommonEventList.Instance.SaveDelay();
    }

    private static void HandleSaveNewDataCreated()
    {
        if (!TreasureConfig.Instance.TryGetCfg(GlobalData.DEFAULT_TREASURE_ID, out var cfg)) return;
        var heirloom = TreasureCacheQueue.Instance.GetNewAbstractByFixedConfig(cfg);
        // Storing comes before placing, because it gives the piece its id; without the stand, the
        // piece just stays in the store.
        TreasureData.Instance.AddNewTreasure(heirloom);
        if (SceneData.Instance.interactionMap.TryGetValue(GlobalData.DEFAULT_FIRST_INTERACTION, out var stand))
        {
            new MEvent_TreasureSendPlace { interactData = stand, treasureData = heirloom }.Dispatch();
        }
    }
}
