namespace LanternLane.Game.Treasure;

/// <summary>One customer's order. Its steps are both its state and its chat log.</summary>
public sealed class OrderAbstractData
{
    public long id;
    /// <summary>The customer's row.</summary>
    public int cfgId;
    /// <summary>The piece delivered, which has left the store.</summary>
    public TreasureAbstractData? treasureGave;
    /// <summary>The <see cref="OrderConst"/> steps so far, oldest first.</summary>
    public List<int> stepList = [];
    /// <summary>Whether <see cref="selectValue"/> is a grade, a style or a treasure row.</summary>
    public int selectType;
    public int selectValue;
    /// <summary>When a pre-order's wait ends, in seconds since 2019.</summary>
    public long nextTime;
    /// <summary>The offer, in percent of the real value of the piece delivered.</summary>
    public int priceTimes;
    /// <summary>Not yet read.</summary>
    public bool isNew;

    private OrderConfigData? _cacheCfg;

    public OrderConfigData? GetCfg()
    {
        if (_cacheCfg == null) OrderConfig.Instance.TryGetCfg(cfgId, out _cacheCfg);
        return _cacheCfg;
    }

    public bool IsPreOrder() => stepList is [OrderConst.STEP_WAITING_TIME, ..];

    /// <summary>Where the order stands; 0 for one without steps.</summary>
    public int GetLastStep() => stepList is [.., var last] ? last : 0;

    public bool IsFinished() => GetLastStep() is OrderConst.STEP_FAKE_PAID or OrderConst.STEP_ACCEPT_FEEDBACK or OrderConst.STEP_REFUSE_FEEDBACK;

    public override string ToString() => $"customer {cfgId} wants {selectType}:{selectValue} at {priceTimes}%";
}
