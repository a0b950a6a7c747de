namespace LanternLane.Game.Shell;

/// <summary>Loads the tables, one a frame so that the curtain keeps moving, and then has the save read.</summary>
public sealed class StartProcessor : Processor
{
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
        RandomUtils.SetSeed(RandomConst.GetTimeSeed(), RandomConst.CREATE_ROLE);
    }

    /// <summary>The request of a start-up check with a server. The game itself starts without one.</summary>
    public sealed class TimeRead
    {
        public string gameName = GlobalData.ANDROID_APP_ID;
    }

    /// <summary>The answer to a <see cref="TimeRead"/>.</summary>
    public sealed class TimeWrite
    {
        public int code;
        public string gameStatus = "";
    }
}
