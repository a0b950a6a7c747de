namespace LanternLane.Game.Treasure;

/// <summary>A level file: the circles on a treasure's picture in which points may be hidden.</summary>
public sealed class TreasureLevelBytes
{
    /// <summary>The centres, from the middle of a picture of the base size.</summary>
    public TreasurePos[] posList = [];

    /// <summary>The radii, which do not scale with the picture.</summary>
    public float[] rangeList = [];
    public float widthBase, heightBase;

    internal bool IsUsable => posList.Length > 0 && rangeList.Length == posList.Length && widthBase > 0 && heightBase > 0;
}

public sealed class TreasurePos
{
    public float x, y;
}
