namespace LanternLane.Game.Treasure;

/// <summary>The "Treasure" record of the save. See <see cref="TreasureData"/> for its members.</summary>
public sealed class TreasureSaveData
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
}
