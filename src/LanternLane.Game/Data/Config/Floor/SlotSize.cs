namespace LanternLane.Game.Data;

/// <summary>The sizes of display stands and of the treasures that fit them.</summary>
public static class SlotSize
{
    public const int SMALL = 1;
    public const int BIG = 2;
}
