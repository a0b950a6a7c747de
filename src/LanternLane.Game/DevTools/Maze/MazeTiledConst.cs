namespace LanternLane.Game.DevTools;

public static class MazeTiledConst
{
    /// <summary>Open: a cell, or a carved wall.</summary>
    public const byte NONE = 0;
    public const byte BLOCK = 1;

    /// <summary>Outside any maze.</summary>
    public const byte VOID = 2;
}
