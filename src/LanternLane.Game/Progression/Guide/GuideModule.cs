/*
 * Registers the processors for the tutorial's steps and for its hints.
 */
namespace LanternLane.Game.Progression;

public sealed class GuideModule : Module
{
    protected override void listProcessors()
    {
        RegistProcessor<GuideProcessor>();
        RegistProcessor<GuideTriggerProcessor>();
    }
}
