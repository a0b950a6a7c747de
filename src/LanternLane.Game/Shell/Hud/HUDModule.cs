/*
 * Registers the one processor that this module lists, which runs the HUD.
 */
namespace LanternLane.Game.Shell;

public sealed class HUDModule : Module
{
    protected override void listProcessors() => RegistProcessor<HUDProcessor>();
}
