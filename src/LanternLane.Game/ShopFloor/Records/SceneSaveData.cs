namespace LanternLane.Game.ShopFloor;

/// <summary>The "Scene" record of the save. <see cref="SceneData"/> says what the fields mean.</summary>
public sealed class SceneSaveData
{
    public long cash;
    public long lastSaveTime;
    public float playTime;
    public long idleTime;
    public long idleCash;
    public float idleOrderCount;
    public int slotBig;
    public int slotSmall;
    public int level = 1;
    public BuffAbstractData buff = new();
    public Dictionary<int, InteractionAbstractData> interactionMap = [];
    public Dictionary<int, AreaAbstractData> areaMap = [];
    public long lastIncome;
    public int historyCount;
}
