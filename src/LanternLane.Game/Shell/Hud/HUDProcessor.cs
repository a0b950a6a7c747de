/*
 * Module events drive a slot that holds the HUD panel: create opens it and close closes it at
 * once. Refresh and mission events only raise a flag, which OnUpdate consumes on its next run.
 */
namespace LanternLane.Game.Shell;

/// <summary>Keeps the HUD, and turns any number of changes within a frame into one refresh.</summary>
public sealed class HUDProcessor : Processor
{
    public const string UI_HUD_PATH = "UI/hud/ui_hud";

    private readonly PanelSlot<UIHUD> _hud = new(UI_HUD_PATH) { InMenuLayer = true };
    private bool _isHUDDirty;

    protected override Type[] listenModuleEvents() =>
        [typeof(MEvent_HUDCreate), typeof(MEvent_HUDRefresh), typeof(MEvent_HUDClose), typeof(MEvent_MissionStatusUpdate)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_HUDCreate: _hud.Open(); break;
            case MEvent_HUDClose: _hud.Close(); break;
            case MEvent_HUDRefresh or MEvent_MissionStatusUpdate: _isHUDDirty = true; break;
        }
    }

    protected override void OnUpdate()
    {
        if (!_isHUDDirty) return;
        _isHUDDirty = false;
        // With no panel open the request is dropped, which loses nothing: UIHUD draws itself in
        // full in OnStart.
        _hud.Panel?.RefreshUI();
    }
}
