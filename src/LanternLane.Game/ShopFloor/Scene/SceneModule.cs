namespace LanternLane.Game.ShopFloor;

/// <summary>The shop floor: its record, its scene, edit mode, buffs and offline income.</summary>
public sealed class SceneModule : Module
{
    protected override void listProcessors()
    {
        RegistProcessor<SceneProcessor>();
        RegistProcessor<SceneBuffProcessor>();
        RegistProcessor<SceneSettingProcessor>();
        RegistProcessor<SceneIdleProcessor>();
        RegistProcessor<SceneEditorProcessor>();
    }
}
