namespace LanternLane.Game.Progression;

/// <summary>A popup that plays its closing clip before it asks its owner to close it.</summary>
public abstract class AnimatedPopup<TClose> : Popup where TClose : ModuleEvent, new()
{
    public UIAnimationEffect animEffect = null!;

    public void CallClose() => new TClose().Dispatch();

    protected override void Close() => animEffect.CallClose(CallClose);
}
