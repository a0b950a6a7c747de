namespace LanternLane.Game.Shell;

/// <summary>Leads the player from launch into the shop.</summary>
public sealed class StartModule : Module
{
    protected override void listProcessors()
    {
        RegistProcessor<StartProcessor>();
        RegistProcessor<StartMenuProcessor>();
    }

    protected override void Init() => new MEvent_StartEnterMenu().Dispatch();
}
