/*
 * Registers the processors for growth, among them those that pay the hourly income and sell the
 * areas.
 */
namespace LanternLane.Game.Progression;

public sealed class GrowthModule : Module
{
    protected override void listProcessors()
    {
        RegistProcessor<GrowthProcessor>();
        RegistProcessor<GrowthTechProcessor>();
        RegistProcessor<GrowthInteractionProcessor>();
        RegistProcessor<GrowthMoneyProcessor>();
        RegistProcessor<GrowthAreaProcessor>();
    }
}
