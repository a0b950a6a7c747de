namespace LanternLane.Game;

/// <summary>How a host starts the game.</summary>
public static class LanternGame
{
    public const string Title = "Lantern Lane";

    private const string FIRST_SCENE = "Scene/main/main";

    /// <summary>Makes the engine and puts the first scene on its stage; the host then runs the frames.</summary>
    public static App Launch(IHost host)
    {
        var app = new App(host, typeof(LanternGame).Assembly);
        Content.Load<Template>(FIRST_SCENE)?.Instantiate();
        return app;
    }
}
