namespace LanternLane.Game.DevTools;

/// <summary>The route map's place among the modules. The game does not register it.</summary>
public sealed class MapModule : Module
{
    protected override void listProcessors() => RegistProcessor<MapProcessor>();
}

/// <summary>Hears the save requests and has nothing to add: a map is saved by whoever shows it.</summary>
public sealed class MapProcessor : Processor
{
    protected override Type[] listenModuleEvents() => [typeof(MEvent_GameSave)];
}
