/*
 * Registers SaveProcessor, which reads the save and schedules its writes.
 */
namespace LanternLane.Game.Data;

public sealed class SaveModule : Module
{
    protected override void listProcessors() => RegistProcessor<SaveProcessor>();
}
