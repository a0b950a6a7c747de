/*
 * Registers the processor that carries the mission events, and nothing else.
 */
namespace LanternLane.Game.Progression;

public sealed class MissionModule : Module
{
    protected override void listProcessors() => RegistProcessor<MissionProcessor>();
}
