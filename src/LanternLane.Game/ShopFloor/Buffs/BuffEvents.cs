/*
 * Carries requests for timed buffs to SceneBuffProcessor, and news of their start, end and
 * restoration to whoever listens.
 */
namespace LanternLane.Game.ShopFloor;

public sealed class MEvent_BuffStart : ModuleEvent
{
    public string buffId = "";
    public string arguments = "";
}

public sealed class MEvent_BuffEnd : ModuleEvent
{
    public string buffId = "";
    public string arguments = "";
}

/// <summary>
/// The end time is the current second plus duration: 60 asked at 1000 ends at 1060.
/// </summary>
public sealed class MEvent_BuffSendNew : ModuleEvent
{
    public string buffId = "";
    public string arguments = "";
    public string sceneName = "";

    /// <summary>Seconds.</summary>
    public long duration;
}

/// <summary>The saved buffs are running again. Start-up waits for this.</summary>
public sealed class MEvent_SceneBuffInited : ModuleEvent;
