namespace LanternLane.Game.Shell;

/// <summary>The game's modules. Their order is the order in which they hear an event, and so restore their records.</summary>
public sealed class ModuleList
{
    public static ModuleList instance { get; } = new();

    public void setup()
    {
        var host = ModuleHost.Instance;
        host.AddModule<StartModule>();
        host.AddModule<SaveModule>();
        host.AddModule<PlayerModule>();
        host.AddModule<GuestModule>();
        host.AddModule<SceneModule>();
        host.AddModule<HUDModule>();
        host.AddModule<GrowthModule>();
        host.AddModule<TreasureModule>();
        host.AddModule<OrderModule>();
        host.AddModule<LevelModule>();
        host.AddModule<MissionModule>();
        host.AddModule<StoryModule>();
        host.AddModule<GuideModule>();
        host.AddModule<SpecialModule>();
    }
}
