namespace LanternLane.Game.Special;

/// <summary>The HUD's merchant button was tapped.</summary>
public sealed class MEvent_SpecialMrWangClick : ModuleEvent;

public sealed class MEvent_SpecialUISendGoodsOpen : ModuleEvent;

public sealed class MEvent_SpecialUISendGoodsClose : ModuleEvent;

/// <summary>The player chose one of the options on offer.</summary>
public sealed class MEvent_SpecialWangSendOption : ModuleEvent
{
    /// <summary>Its place in <see cref="SpecialWangGiftData.optionCur"/>.</summary>
    public int indexOption;

    /// <summary>The button's point on the screen.</summary>
    public Vector2 fromPos;
}
