namespace LanternLane.Game.ShopFloor;

/// <summary>The shape of a record for one shop among several. The game has one shop and saves a <see cref="SceneSaveData"/>.</summary>
public sealed class SceneSaveSingleData
{
    public string sceneName = "";
    public bool isLock;
    public double cash;
    public Dictionary<int, int> roleMap = [];
    public long lastSaveTime;
    public long idleTime;
    public long lastIncome;
    public int historyCount;
}
