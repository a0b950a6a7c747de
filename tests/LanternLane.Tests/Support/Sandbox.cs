namespace LanternLane.Tests.Support;

/// <summary>A folder in which a <see cref="Rig"/> can be run several times, each time in a fresh load context.</summary>
public sealed class Sandbox : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public static void RunOnce(Action<Rig> body)
    {
        using var sandbox = new Sandbox();
        sandbox.Run(body);
    }

    public string DataPath(string name) => Path.Combine(_folder.Path, "data", name);

    public void Run(Action<Rig> body) => Isolated.Run(() =>
    {
        var rig = new Rig(_folder.Path);
        body(rig);
        rig.Finish();
    });

    public void Dispose() => _folder.Dispose();
}
