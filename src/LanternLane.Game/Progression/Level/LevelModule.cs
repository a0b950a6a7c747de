/*
 * Hooks LevelProcessor, which handles the level events, into the game.
 */
namespace LanternLane.Game.Progression;

public sealed class LevelModule : Module
{
    protected override void listProcessors() => RegistProcessor<LevelProcessor>();
}
