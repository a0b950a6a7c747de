using System.Buffers.Binary;

namespace LanternLane.Tests.Support;

/// <summary>The engine with the UI layers, a handful of bare templates and sounds, and no module unless a test adds it.</summary>
public sealed class Rig
{
    public const string Key = "0123456789abcdef";
    public const string Iv = "fedcba9876543210";

    private const double FrameLength = 1 / 20.0;

    private static readonly Dictionary<string, string> Files = new()
    {
        ["settings.json"] = $$"""{"codecKey": "{{Key}}", "codecIV": "{{Iv}}"}""",
        ["Root.xml"] = """
            <Node name="Root"><EnterFrameBehaviour/>
              <Canvas name="__UIContainer"><Node name="World"/><Node name="Menu"/><Node name="PopUp"/><Node name="Loading"/></Canvas>
            </Node>
            """,
        ["UI/loading/LoadingUI.xml"] = """<LoadingUI name="Mask"><Node name="objFirst"/><Node name="objLast"/><Label name="textContent"/></LoadingUI>""",
        ["UI/Common/Toast.xml"] = """<Toast name="Toast"><Image name="imageBg"/><Label name="textContent"/></Toast>""",
        ["UI/Common/Alert.xml"] = """<AlertBox name="Alert"><Label name="textTitle"/><Label name="textContent"/><Button name="btnEnter"/></AlertBox>""",
        ["UI/Common/Confirm.xml"] = """
            <Confirm name="Confirm"><Label name="textTitle"/><Label name="textContent"/><Label name="textConfirm"/><Label name="textCancel"/>
              <Button name="imageMask"/><Button name="btnEnter"/><Button name="btnCancel"/></Confirm>
            """,
        ["UI/Sample.xml"] = """<SamplePanel name="Sample"><Label name="title" text="提示"/><Button name="btnClose"/></SamplePanel>""",
    };

    private readonly App _app;
    private readonly List<string> _defects = [];

    public Rig(string folder)
    {
        Host = new HeadlessHost(Path.Combine(folder, "content"), Directory.CreateDirectory(Path.Combine(folder, "data")).FullName);
        foreach (var (name, text) in Files) File.WriteAllText(ContentPath(name), text);
        foreach (var name in (string[])["sfx/sfx_openui", "bgm/a", "bgm/b", "bgm/c"]) File.WriteAllBytes(ContentPath(name + ".wav"), SecondOfSilence());
        Log.Written += (line, isDefect) =>
        {
            Lines.Add(line);
            if (isDefect) _defects.Add(line);
        };
        _app = new App(Host, typeof(GameLoader).Assembly, typeof(Rig).Assembly);
        Content.Load<Template>("Root")!.Instantiate();
        LayerManager.instance.Init();
        LocalizationConfig.Instance.OnLoadCompleted("""[{"src_string": "提示", "text": "Notice"}, {"src_string": "界面加载中", "text": "Loading"}]""");
        Frame();
    }

    public HeadlessHost Host { get; }

    public List<string> Lines { get; } = [];

    /// <summary>The request that the loading mask stands for; null while it is down.</summary>
    public static string? MaskText => Stage.Find<LoadingUI>()?.Content;

    /// <summary>The defects logged so far. Any that a test does not take fail it.</summary>
    public string[] TakeDefects()
    {
        string[] taken = [.. _defects];
        _defects.Clear();
        return taken;
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Advance(FrameLength);
            TimeUtil.shareTimeSincePlay = TimeUtil.shareRealTimeSincePlay = (float)Host.Elapsed;
            TimeUtil.share2019TimeSecDouble = (Host.UtcNow - TimeUtil.GetDateBySec2019(0)).TotalSeconds;
            TimeUtil.share2019TimeSec = (long)Math.Round(TimeUtil.share2019TimeSecDouble);
            _app.RunFrame();
        }
    }

    public void Wait(double seconds) => Frame((int)Math.Round(seconds / FrameLength));

    /// <summary>
    /// Runs frames in which no time passes until another thread has made the condition true, so that however long that
    /// thread takes, nothing timed in the game runs meanwhile.
    /// </summary>
    public void WaitForThread(Func<bool> condition) => RealTime.WaitFor(() =>
    {
        Thread.Sleep(2);
        _app.RunFrame();
        return condition();
    });

    public void Send(HostEventKind kind, Vector2 position = default)
    {
        Host.Send(new HostEvent(kind, position));
        Frame();
    }

    /// <summary>Starts the save and player modules, with a battery that recovers in 600 seconds, and has the save read.</summary>
    public void ReadSave()
    {
        var tuning = Json.Parse<List<GlobalConfigData>>(File.ReadAllText(Path.Combine(Repository.Root, "content/config/global.json")));
        tuning.Single(row => row.key == "timeRecoverBattery").value = "600";
        GlobalConfig.Instance.OnLoadCompleted(Json.Write(tuning));
        ModuleHost.Instance.AddModule<SaveModule>();
        ModuleHost.Instance.AddModule<PlayerModule>();
        Frame();
        new MEvent_SaveInit().Dispatch();
    }

    /// <summary>A list that gathers every event of that class from now on.</summary>
    public static List<T> Record<T>() where T : ModuleEvent
    {
        List<T> heard = [];
        ModuleEventManager.instance.addEvent(typeof(T), evt => heard.Add((T)evt));
        return heard;
    }

    /// <summary>Quits, and fails the test for any defect left in the log.</summary>
    public void Finish()
    {
        Send(HostEventKind.Quit);
        _app.Dispose();
        Assert.True(_defects.Count == 0, string.Join('\n', _defects));
    }

    private static byte[] SecondOfSilence()
    {
        const int rate = 8000;
        var wav = new byte[44 + rate * sizeof(short)];
        wav[22] = 1;
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), rate);
        return wav;
    }

    private string ContentPath(string name)
    {
        var path = Path.Combine(Host.ContentFolder, name);
        FileManager.CheckAndCreateDoc(path);
        return path;
    }
}
