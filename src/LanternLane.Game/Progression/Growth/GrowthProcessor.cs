namespace LanternLane.Game.Progression;

/// <summary>Growth keeps its state in the scene and player records, so a save needs nothing from it.</summary>
public sealed class GrowthProcessor : Processor
{
    protected override Type[] listenModuleEvents() => [typeof(MEvent_GameSave)];
}
