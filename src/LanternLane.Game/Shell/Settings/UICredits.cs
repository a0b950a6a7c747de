namespace LanternLane.Game.Shell;

/// <summary>Says what the game is made with.</summary>
public sealed class UICredits : Popup
{
    public const string UI_PATH = "UI/hud/UICredits";
}
