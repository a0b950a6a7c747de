namespace LanternLane.Game.Data;

public sealed class GlobalConfigData
{
    public string key = "";
    public string value = "";
}

/// <summary>The single-valued tuning of the game. Chances are in 100 unless they say otherwise.</summary>
public sealed partial class GlobalConfig() : BaseConfig<GlobalConfig, GlobalConfigData>("global")
{
    private Dictionary<string, GlobalConfigData> _srcMap = [];

    /// <summary>The most battery charges that the player can hold.</summary>
    public int apMax => 10;
    /// <summary>The most turns of haggling with one buyer.</summary>
    public int vipTimesMax => 3;
    public int maxTotalOrder => maxOrderCount + maxPreOrderCount;

    /// <summary>Seconds for which a guest lingers at an idle spot.</summary>
    public float guestWaitTime { get; private set; }
    public float viewTreasureTime { get; private set; }
    /// <summary>Battery charges granted by one video.</summary>
    public int apADRecoverTimes { get; private set; }
    /// <summary>Seconds in which one charge comes back.</summary>
    public int apRecoverTime { get; private set; }
    /// <summary>The power of one full charge.</summary>
    public int apPowerMax { get; private set; }
    /// <summary>Seconds between two chances of a visitor.</summary>
    public int guestInterval { get; private set; }
    public int guestAppearProb { get; private set; }
    public int guestPrice1 { get; private set; }
    public int guestPrice2 { get; private set; }
    /// <summary>Scales the average appearance when an order picks an owned treasure.</summary>
    public float treasureAppearSalt { get; private set; }
    /// <summary>The authenticity value that every appraisal spreads over its points.</summary>
    public int treasureFakeRealVal { get; private set; }
    public int treasureExtraRealVal { get; private set; }
    public int treasureMatchRealVal { get; private set; }
    /// <summary>The price multiplier of a unique piece.</summary>
    public int treasureOnlyVal { get; private set; }
    /// <summary>The authenticity value from which a bought fake may be kept.</summary>
    public int brokenKeep { get; private set; }
    /// <summary>The chance, as a fraction, that smashing a fake finds money.</summary>
    public float brokenMoneyProb { get; private set; }
    public float brokenMoneyValue { get; private set; }
    /// <summary>The chance, as a fraction, that it finds a treasure instead.</summary>
    public float brokenTreasureProb { get; private set; }
    public int[] brokenTreasureIDList { get; private set; } = [];
    /// <summary>The weights of orders by grade, by style and for one treasure.</summary>
    public int[] orderTypeProb { get; private set; } = [];
    public int maxOrderCount { get; private set; }
    public int maxPreOrderCount { get; private set; }
    public long preOrderTime { get; private set; }
    public float orderDirProb { get; private set; }
    public float orderPreProb { get; private set; }
    /// <summary>The chance, as a fraction, that a crude fake is found out by any customer.</summary>
    public float fakePunishProb { get; private set; }
    /// <summary>The bounds of what a pre-order pays, in percent.</summary>
    public float[] orderPreRange { get; private set; } = [];
    public long idleMaxTime { get; private set; }
    /// <summary>The honour price of tripling the offline income.</summary>
    public int idleRewardTimesCost { get; private set; }
    public int treasureMaxCount { get; private set; }
    /// <summary>What a displayed treasure adds to visitor income, as a fraction, by grade.</summary>
    public float[] incomeShowRateSmall { get; private set; } = [];
    public float[] incomeShowRateBig { get; private set; } = [];
    public int mrWangProb { get; private set; }
    public int mrWangWaitingTime { get; private set; }
    public int mrWangPoint { get; private set; }
    public int mrWangTimes { get; private set; }
    public int vipProb { get; private set; }
    public int vipMax { get; private set; }
    /// <summary>The points that each further turn takes off the chance of a haggle.</summary>
    public float vipTurnProb { get; private set; }
    public float investCD { get; private set; }
    public float investHonorProb { get; private set; }
    public float investDoubleProb { get; private set; }
    /// <summary>A money offer, in hours of income.</summary>
    public float investCash { get; private set; }
    /// <summary>The battery power to spend before the slot machine opens.</summary>
    public int slotCostPower { get; private set; }
    public int slotStartPoint { get; private set; }
    public int slotADTimes { get; private set; }
    public int slotADRewardTimes { get; private set; }
    public int slotStartTimes { get; private set; }

    /// <summary>A grade's entry in a list of display rates; grades past its end use the last.</summary>
    public static float RateOfGrade(float[] rates, int grade) => rates.Length == 0 ? 0 : rates[Math.Clamp(grade, 1, rates.Length) - 1];

    public string GetValue(string key) =>
        _srcMap.TryGetValue(key, out GlobalConfigData? row) ? row.value : throw new FormatException($"the key \"{key}\" is missing");

    protected override void InitConfig()
    {
        _srcMap = _rawConfig.IndexUnique(row => row.key);
        guestWaitTime = Read(GUEST_WAIT_TIME, ConfigText.Float);
        viewTreasureTime = Read(VIEW_TREASURE_TIME, ConfigText.Float);
        apADRecoverTimes = Read(AP_AD_RECOVER_TIMES, ConfigText.Int);
        apRecoverTime = Read(AP_RECOVER_TIME, ConfigText.Int);
        apPowerMax = Read(AP_POWER_MAX, ConfigText.Int);
        guestInterval = Read(GUEST_INTERVAL, ConfigText.Int);
        guestAppearProb = Read(GUEST_APPEAR_PROB, ConfigText.Int);
        guestPrice1 = Read(GUEST_PRICE_FACTOR1, ConfigText.Int);
        guestPrice2 = Read(GUEST_PRICE_FACTOR2, ConfigText.Int);
        treasureAppearSalt = Read(TREASURE_APPEAR_SALT, ConfigText.Float);
        treasureFakeRealVal = Read(TREASURE_REAL_FAKE_VAL, ConfigText.Int);
        treasureExtraRealVal = Read(TREASURE_REAL_EXTRA_VAL, ConfigText.Int);
        treasureMatchRealVal = Read(TREASURE_REAL_MATCH_VAL, ConfigText.Int);
        treasureOnlyVal = Read(TREASURE_ONLY_PRICE_VAL, ConfigText.Int);
        brokenKeep = Read(BROKEN_KEEP, ConfigText.Int);
        brokenMoneyProb = Read(BROKEN_MONEY_PROB, ConfigText.Float);
        brokenMoneyValue = Read(BROKEN_MONEY_VALUE, ConfigText.Float);
        brokenTreasureProb = Read(BROKEN_TREASURE_PROB, ConfigText.Float);
        brokenTreasureIDList = Read(BROKEN_TREASURE_IDS, ConfigText.Ints);
        orderTypeProb = Read(ORDER_TYPE_PROB, ConfigText.Ints);
        maxOrderCount = Read(MAX_ORDER, ConfigText.Int);
        maxPreOrderCount = Read(MAX_PREORDER, ConfigText.Int);
        preOrderTime = Read(PREORDER_TIME, ConfigText.Long);
        orderDirProb = Read(ORDER_DIRECT_PROB, ConfigText.Float);
        orderPreProb = Read(ORDER_PREORDER_PROB, ConfigText.Float);
        fakePunishProb = Read(FAKE_PUNISH_PROB, ConfigText.Float);
        orderPreRange = Read(ORDER_PREORDER_RANGE, ConfigText.Range);
        idleMaxTime = Read(IDLE_MAX_TIME, ConfigText.Long);
        idleRewardTimesCost = Read(IDLE_REWARD_COST, ConfigText.Int);
        treasureMaxCount = Read(TREASURE_MAX_COUNT, ConfigText.Int);
        incomeShowRateSmall = Read(TREASURE_SHOW_INCOME_RATE_SMALL, Percents);
        incomeShowRateBig = Read(TREASURE_SHOW_INCOME_RATE_BIG, Percents);
        mrWangProb = Read(MR_WANG_PROB, ConfigText.Int);
        mrWangWaitingTime = Read(MR_WANG_WAITING_TIME, ConfigText.Int);
        mrWangPoint = Read(MR_WANG_POINT, ConfigText.Int);
        mrWangTimes = Read(MR_WANG_TIMES, ConfigText.Int);
        vipProb = Read(GUEST_VIP_PROB, ConfigText.Int);
        vipMax = Read(GUEST_VIP_MAX, ConfigText.Int);
        vipTurnProb = Read(GUEST_VIP_TURN_PROB, ConfigText.Float);
        investCD = Read(INVEST_CD, ConfigText.Float);
        investHonorProb = Read(INVEST_HONOR_PROB, ConfigText.Float);
        investDoubleProb = Read(INVEST_DOUBLE_PROB, ConfigText.Float);
        investCash = Read(INVEST_CASH, ConfigText.Float);
        slotCostPower = Read(SLOT_POWER, ConfigText.Int);
        slotStartPoint = Read(SLOT_START_POINT, ConfigText.Int);
        slotADTimes = Read(SLOT_AD_TIMES, ConfigText.Int);
        slotADRewardTimes = Read(SLOT_AD_REWARD_TIMES, ConfigText.Int);
        slotStartTimes = Read(SLOT_START_TIMES, ConfigText.Int);
    }

    private static float[] Percents(string text) => Array.ConvertAll(ConfigText.Floats(text), percent => percent * 0.01f);

    private T Read<T>(string key, Func<string, T> parse)
    {
        string text = GetValue(key);
        try
        {
            return parse(text);
        }
        catch (FormatException e)
        {
            throw new FormatException($"\"{key}\": {e.Message}", e);
        }
    }
}
