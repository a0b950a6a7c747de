/*
 * Registers the processor that plays stories, and nothing else.
 */
namespace LanternLane.Game.Progression;

public sealed class StoryModule : Module
{
    protected override void listProcessors() => RegistProcessor<StoryProcessor>();
}
