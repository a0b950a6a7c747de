namespace LanternLane.Game;

/// <summary>How a host starts the game.</summary>
public static class LanternGame
{
    public const string Title = "Lantern Lane";

    private const string FIRST_SCENE = "Scene/main/main";

    /// <summary>Makes the engine and puts the first scene on its stage; the host then runs the frames.</summary>
    public static App Launch(IHost host)
    {
        App app = CreateApp(host);
        Boot();
        return app;
    }

    /// <summary>An engine that knows the game's components, with an empty stage.</summary>
    public static App CreateApp(IHost host) => new(host, typeof(LanternGame).Assembly);

    public static void Boot() => Content.Load<Template>(FIRST_SCENE)?.Instantiate();
}
