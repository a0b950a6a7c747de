namespace LanternLane.Game.Shell;

/// <summary>Gives the button on its node the click sound.</summary>
public sealed class UIButtonEffect : Component
{
    protected override void OnStart() => Node.Get<Button>()?.Clicked += SfxUtils.PlayButtonClick;
}
