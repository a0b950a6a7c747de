namespace LanternLane.Game.Treasure;

/// <summary>All that the treasure trade keeps between runs: the pieces owned, the book, orders, donations and the campaign.</summary>
public sealed class TreasureData : ComponentSingleton<TreasureData>
{
    public const string SAVE_KEY = "Treasure";

    /// <summary>The record last read or flushed.</summary>
    public TreasureSaveData saveData = new();
    /// <summary>The id of the next piece stored. Ids are never used twice.</summary>
    public int maxID = 1;
    /// <summary>Every piece owned, in the warehouse or on a stand, by id.</summary>
    public Dictionary<int, TreasureAbstractData> treasureMap = [];
    /// <summary>The day for which <see cref="donationMap"/> was made.</summary>
    public long lastRefreshDonateTime = -1;
    /// <summary>1 for each museum whose high day it is.</summary>
    public Dictionary<int, int> donationMap = [];
    /// <summary>When each museum's running transport ends.</summary>
    public Dictionary<int, long> donationNextTimeMap = [];
    public MarketingStatus marketingStatus = MarketingStatus.CreateEmpty();
    public long maxOrderID = 1;
    public List<OrderAbstractData> orderList = [];
    /// <summary>The collection book, by treasure row.</summary>
    public Dictionary<int, TreasureBookData> treasureBookMap = [];
    /// <summary>Without this mark the book is rebuilt from the pieces owned at every load.</summary>
    public bool hasBook;

    public void Init()
    {
        treasureMap = saveData.treasureMap;
        maxID = saveData.maxID;
        lastRefreshDonateTime = saveData.lastRefreshDonateTime;
        donationMap = saveData.donationMap;
        donationNextTimeMap = saveData.donationNextTimeMap;
        marketingStatus = saveData.marketingStatus;
        orderList = saveData.orderList;
        maxOrderID = saveData.maxOrderID;
        hasBook = saveData.hasBook;
        if (hasBook && saveData.treasureBookMap is { } book) treasureBookMap = book;
        else CreateBook();
    }

    public void InitNew()
    {
        saveData = new TreasureSaveData { maxID = 1, maxOrderID = 1, lastRefreshDonateTime = -1, hasBook = true };
        Init();
    }

    public void Flush() => saveData = new TreasureSaveData
    {
        treasureMap = treasureMap,
        lastRefreshDonateTime = lastRefreshDonateTime,
        donationMap = donationMap,
        donationNextTimeMap = donationNextTimeMap,
        maxID = maxID,
        marketingStatus = marketingStatus,
        orderList = orderList,
        treasureBookMap = treasureBookMap,
        maxOrderID = maxOrderID,
        hasBook = hasBook,
    };

    /// <summary>The pieces that a list shows, by id. One whose row is gone is hidden, but stays in the save.</summary>
    public List<TreasureAbstractData> ListTreasures(Func<TreasureAbstractData, TreasureConfigData, bool>? filter = null) =>
        [.. treasureMap.Values.Where(data => data.GetCfg() is { } cfg && (filter == null || filter(data, cfg))).OrderBy(data => data.id)];

    public bool Owns(TreasureAbstractData data) => treasureMap.GetValueOrDefault(data.id) == data;

    /// <summary>The only way into the store. The caller requests the save.</summary>
    public void AddNewTreasure(TreasureAbstractData data)
    {
        data.id = maxID++;
        treasureMap[data.id] = data;
        AddToBook(data);
    }

    /// <summary>Takes a piece off its stand and out of the store. The book keeps its entry.</summary>
    public void RemoveTreasure(int id)
    {
        if (!treasureMap.TryGetValue(id, out var data)) return;
        if (TreasurePlaceUtils.RemoveTreasure(data) is { } stand) new MEvent_InteractChangePlace { data = stand }.Dispatch();
        treasureMap.Remove(id);
        CommonEventList.Instance.evtRemoved.Dispatch();
    }

    public void AddToBook(TreasureAbstractData data)
    {
        if (!treasureBookMap.TryGetValue(data.cfgID, out var entry)) treasureBookMap[data.cfgID] = entry = new TreasureBookData { cfgID = data.cfgID };
        entry.Record(data);
    }

    public void CreateBook()
    {
        treasureBookMap = [];
        foreach (var data in treasureMap.Values) AddToBook(data);
    }

    public void AddOrder(OrderAbstractData? order)
    {
        if (order == null) return;
        order.id = maxOrderID++;
        order.isNew = true;
        orderList.Add(order);
    }

    public void RemoveOrder(int orderID)
    {
        if (orderList.Find(order => order.id == orderID) is { } found) orderList.Remove(found);
    }
}
