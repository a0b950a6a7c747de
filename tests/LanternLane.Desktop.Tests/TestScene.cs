/*
 * A program of its own, started by WindowTests in a separate process. Main hands Launcher a
 * factory that builds the app and one node with this component; from then on each input or change
 * of state becomes a line on standard output, which the tests wait for and compare word for word.
 */
namespace LanternLane.Desktop.Tests;

/// <summary>A small green button away from the centre, and music. It prints whatever the engine tells it.</summary>
internal sealed class TestScene : Component
{
    public const string Title = "Window test";

    public static int Main(string[] args) => Launcher.Run(args, Title, host =>
    {
        var app = new App(host);
        new Node("scene").Add<TestScene>();
        return app;
    });

    protected override void OnStart()
    {
        Node.Add<Canvas>();
        // WindowTests works out its click positions from this place and size, so they change
        // together.
        var button = new Node("button", Node) { Size = new Vector2(60, 60), WorldPosition = new Vector2(120, 1000) };
        Shade face = button.Add<Shade>();
        (face.Color, face.Hit) = (new Color(0, 1, 0), true);
        // One line for each click, as the tests count them.
        button.Add<Button>().Clicked += () => Console.WriteLine("tap");

        AudioSource music = Node.Add<AudioSource>();
        (music.Sound, music.Loop) = (Content.Load<Sound>("bgm/MainMenu"), true);
        music.Play();
        // Printed last, so this line also tells a waiting test that the scene is set up.
        Console.WriteLine($"started in {App.Current.Host.Locale}");
    }

    protected override void OnUpdate()
    {
        if (Controls.BackPressed)
            Console.WriteLine("back");
        if (Controls.ConsoleKeyPressed)
            Console.WriteLine("console");
        if (Controls.FloorWheel != 0)
            Console.WriteLine($"wheel {Controls.FloorWheel}");
    }

    protected override void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnQuit() => Console.WriteLine("quit");
}
