namespace LanternLane.Game.ShopFloor;

/// <summary>The "Scene" record of the save. <see cref="SceneData"/> says what the fields mean.</summary>
public sealed class SceneSaveData : ISavedRecord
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

    public void Repair()
    {
        (cash, idleCash) = (SaveRecords.Bounded(cash), SaveRecords.Bounded(idleCash));
        (lastSaveTime, idleTime) = (SaveRecords.Bounded(lastSaveTime), SaveRecords.Bounded(idleTime));
        (slotBig, slotSmall) = (SaveRecords.Bounded(slotBig), SaveRecords.Bounded(slotSmall));

        // What a new game has open is not for sale, so it could never be had back.
        foreach (var (id, area) in areaMap) (area.index, area.level) = (id, Math.Max(area.level, AreaConfig.Instance.GetDefaultLv(id)));
        var stands = InteractionConfig.Instance;
        foreach (var (id, stand) in interactionMap) (stand.index, stand.level) = (id, Math.Clamp(stand.level, 0, stands.GetMaxLv(id)));
    }
}
