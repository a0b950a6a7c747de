namespace LanternLane.Game.Treasure;

/// <summary>The "Treasure" record of the save. See <see cref="TreasureData"/> for its members.</summary>
public sealed class TreasureSaveData : ISavedRecord
{
    public Dictionary<int, TreasureAbstractData> treasureMap = [];
    public long lastRefreshDonateTime;
    public Dictionary<int, int> donationMap = [];
    public Dictionary<int, long> donationNextTimeMap = [];
    public int maxID;
    public MarketingStatus marketingStatus = MarketingStatus.CreateEmpty();
    public List<OrderAbstractData> orderList = [];
    public Dictionary<int, TreasureBookData>? treasureBookMap;
    public long maxOrderID;
    public bool hasBook;

    /// <summary>An id that is given out twice would put one piece or order in the place of another.</summary>
    public void Repair()
    {
        static bool IsUsable(long id) => id is > 0 and < SaveRecords.MOST_COUNT;

        maxID = treasureMap.Keys.Append(maxID - 1).Where(id => IsUsable(id)).DefaultIfEmpty().Max() + 1;
        treasureMap = treasureMap.ToDictionary(stored => stored.Value.id = IsUsable(stored.Key) ? stored.Key : maxID++, stored => stored.Value);

        maxOrderID = orderList.Select(order => order.id).Append(maxOrderID - 1).Where(IsUsable).DefaultIfEmpty().Max() + 1;
        HashSet<long> taken = [];
        foreach (var order in orderList.Where(order => !IsUsable(order.id) || !taken.Add(order.id))) order.id = maxOrderID++;

        // No seller would come for as long as it ran.
        if (marketingStatus.GetCfg() == null) marketingStatus = MarketingStatus.CreateEmpty();
    }
}
