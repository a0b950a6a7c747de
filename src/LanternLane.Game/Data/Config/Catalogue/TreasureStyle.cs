namespace LanternLane.Game.Data;

/// <summary>The styles for which a museum has a factor of its own.</summary>
public static class TreasureStyle
{
    public const int TYPE_1 = 1;
    public const int TYPE_2 = 2;
    public const int TYPE_3 = 3;
    public const int TYPE_4 = 4;
    public const int TYPE_5 = 5;
}
