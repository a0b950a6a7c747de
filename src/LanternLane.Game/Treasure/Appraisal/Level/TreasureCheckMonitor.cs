namespace LanternLane.Game.Treasure;

/// <summary>Holds the settings of a level that is laid out by hand. It does nothing in the game, whose levels the content build derives.</summary>
public sealed class TreasureCheckMonitor : Component
{
    public Template? templateGrid;
    public int gridWidth = 10;
    public int gridHeight = 10;
    public Image? image;
    public Canvas? canvas;
    public int treasureID;
    public string saveFileName = "";
    public List<Vector2> posList = [];
    public List<float> rangeList = [];

    public ZarnEncryptCenter center { get; } = new();
}
