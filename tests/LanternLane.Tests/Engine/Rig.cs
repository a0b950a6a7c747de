/*
 * Runs a test body against a headless engine whose content folder holds the given files, and
 * records the callbacks of widgets. Run writes the sources below built/, starts the driver on them
 * and calls the body. Errors still in the log afterwards fail the test, so a body that expects
 * some has to take them itself. Canvas and Show build nodes inside such a body, and Witness
 * widgets report to one static list.
 */
namespace LanternLane.Tests.Engine;

/// <summary>A fresh engine without the game, whose content is the given files.</summary>
internal static class Rig
{
    public static void Run(Action<Driver> body, params (string Path, string Text)[] sources) => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        foreach ((string path, string text) in sources) folder.Write("built/" + path, text);
        using var driver = new Driver(new HeadlessHost(folder["built"], folder["data"]), host => new App(host, typeof(Rig).Assembly));
        body(driver);
        Assert.Empty(driver.TakeLog().Errors);
    });

    public static Node Canvas() => new Node("Canvas").Add<Canvas>().Node;

    public static Node Show(string template) => Content.Load<Template>(template)!.Instantiate(Canvas());
}

/// <summary>Writes every callback that it gets into one shared list, as "name.callback".</summary>
public sealed class Witness : Widget
{
    public static List<string> Seen { get; } = [];

    public Action? Destroying { get; set; }

    public Action? Updating { get; set; }

    /// <summary>
    /// Empties the list as it reads it, so the next call returns only what came after this one.
    /// </summary>
    public static string Take()
    {
        string seen = string.Join(' ', Seen);
        Seen.Clear();
        return seen;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    /// <summary>
    /// The hour of the clock is part of the entry, as in "cell.pause@07".
    /// </summary>
    protected override void OnPause(bool paused) => Note($"{(paused ? "pause" : "resume")}@{Clock.UtcNow:HH}");

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnDestroy()
    {
        // Noted before the hook runs, so entries made by the hook follow this one.
        Note("destroy");
        Destroying?.Invoke();
    }

    protected internal override void OnPointerUp(PointerEvent pointer) => Note("up");

    protected internal override void OnClick(PointerEvent pointer) => Note("click");

    private void Note(string callback) => Seen.Add($"{Node.Name}.{callback}");
}
