/*
 * Moves the merchant's state between SpecialData and the save. Reading puts the record into
 * saveData and Init copies it to the live fields; flushing goes the other way.
 */
namespace LanternLane.Game.Special;

/// <summary>Reads and writes the "Special" record.</summary>
public sealed class SpecialProcessor : Processor
{
    private const string SAVE_KEY = "Special";

    protected override Type[] listenModuleEvents() => [typeof(MEvent_SaveIsRead), typeof(MEvent_GameSaveFlushImmediately), typeof(MEvent_ClockSetBack)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SaveIsRead: HandleSaveRead(); break;
            case MEvent_GameSaveFlushImmediately: HandleGameSaveFlush(); break;
            case MEvent_ClockSetBack: SpecialData.Instance.BoundStamps(); break;
        }
    }

    private static void HandleSaveRead() => SaveRecords.Restore<SpecialSaveData>(
        SAVE_KEY,
        restore: record =>
        {
            // Must come before Init, which reads its values from saveData.
            SpecialData.Instance.saveData = record;
            SpecialData.Instance.Init();
        },
        create: () =>
        {
            SpecialData.Instance.InitNew();
            HandleGameSaveFlush();
        });

    private static void HandleGameSaveFlush()
    {
        // Game code changes only the live fields, so they must be copied into saveData before it
        // is written.
        SpecialData.Instance.Flush();
        SaveRecords.Write(SAVE_KEY, SpecialData.Instance.saveData);
    }
}
