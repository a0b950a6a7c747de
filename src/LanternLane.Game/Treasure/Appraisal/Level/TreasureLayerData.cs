namespace LanternLane.Game.Treasure;

/// <summary>The points that are hidden at the same time.</summary>
public sealed class TreasureLayerData
{
    /// <summary>1 for the first layer shown.</summary>
    public int level;
    public TreasureGameWord[] wordList = [];

    /// <summary>The index of its key point.</summary>
    public int realPointIndex;
}

/// <summary>One hidden point.</summary>
public sealed class TreasureGameWord
{
    /// <summary>Counted from the last layer shown, which is 0.</summary>
    public int layer;

    /// <summary>Its place in its layer.</summary>
    public int index;

    /// <summary>From the centre of the picture.</summary>
    public Vector2 pos;

    /// <summary>0 for a blank point.</summary>
    public int wordId;
    public bool isExtraWord;

    /// <summary>The height of its signal; 0 until its layer is shown.</summary>
    public float statValue;

    /// <summary>False for the layer's key point. It says nothing of whether the treasure is a fake.</summary>
    public bool isFake = true;
}
