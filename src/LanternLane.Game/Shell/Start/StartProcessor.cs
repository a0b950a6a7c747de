namespace LanternLane.Game.Shell;

/// <summary>Loads the tables, one a frame so that the curtain keeps moving, and then has the save read.</summary>
public sealed class StartProcessor : Processor
{
    private const int TIME_SEED_POOL = 10;

    protected override Type[] listenModuleEvents() => [typeof(MEvent_StartInitConfig)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        Log.Info("Handle Start Init Config");
        var queue = new Node(nameof(FrameExecuteBehaviour)).Add<FrameExecuteBehaviour>();
        queue.onCompleted += OnTablesLoaded;
        foreach (var table in ConfigTables.Gameplay) queue.AddCaller(table.Init);
        queue.StartDo();
    }

    private static void OnTablesLoaded()
    {
        new MEvent_SaveInit().Dispatch();
        RandomUtils.SetSeed(RandomConst.GetTimeSeed(), TIME_SEED_POOL);
    }
}
