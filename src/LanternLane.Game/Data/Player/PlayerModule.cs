/*
 * Registers PlayerProcessor, which handles the player's events and timers.
 */
namespace LanternLane.Game.Data;

public sealed class PlayerModule : Module
{
    protected override void listProcessors() => RegistProcessor<PlayerProcessor>();
}
