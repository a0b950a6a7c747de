namespace LanternLane.Game.Progression;

/// <summary>
/// What goes with one guide picture: its words, and a view of the screen that it marks. The view is built from the
/// game's own art and texts, so it follows both the language and any redrawing.
/// </summary>
public sealed class UIGuidePage : Component
{
    public int number;

    /// <summary>Where the picture goes, over the view and under the pointing hand.</summary>
    public Node tfPicture = null!;
}
