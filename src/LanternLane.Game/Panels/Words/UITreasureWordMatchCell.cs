namespace LanternLane.Game.Panels;

/// <summary>A word that the seller claimed, marked true or false.</summary>
public sealed class UITreasureWordMatchCell : UITreasureWordCell
{
    public Node objMatch = null!;
    public Node objNoMatch = null!;

    public void SetMatch(bool matched) => (objMatch.Active, objNoMatch.Active) = (matched, !matched);
}
