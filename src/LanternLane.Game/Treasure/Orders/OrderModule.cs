namespace LanternLane.Game.Treasure;

/// <summary>The orders that customers send to the shop.</summary>
public sealed class OrderModule : Module
{
    protected override void listProcessors() => RegistProcessor<OrderProcessor>();
}
