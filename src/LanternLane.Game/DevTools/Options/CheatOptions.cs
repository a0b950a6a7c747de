/*
 * Backs the debug console with one shared object whose attributed members become its entries.
 * DebugConsole passes the instance to DebugEntry.ListOf each time it opens the panel, and
 * UIDebugConsole groups the result by the category named in each attribute. Cash and honor entries
 * go through a helper that guards against overflow, then ask for a save and a HUD refresh; level
 * entries share SetLevel, which also closes the panel. The remaining entries act directly on game
 * data, managers or events.
 */
namespace LanternLane.Game.DevTools;

/// <summary>What the debug console offers. Each entry changes the game's state directly, and no game flow calls one.</summary>
public sealed class CheatOptions
{
    private const int HOUR_SEC = 3600;

    private static CheatOptions? _instance;
    /// <summary>
    /// Kept here and not in the panel, so the chosen step survives the panel being destroyed on
    /// every level change.
    /// </summary>
    private int _currentStep = 1;

    public static CheatOptions Instance => _instance ??= new();

    [DebugOption("FPS", "System", 1), NumberRange(20, 120, 3)]
    public int FPS { get => App.Current.FrameRate; set => App.Current.FrameRate = value; }

    [DebugOption("Money +100", "Currency", 0)]
    public void AddMoney100() => ChangeCash(cash => cash + 100);

    [DebugOption("Money X10", "Currency", 1)]
    public void AddMoney() => ChangeCash(cash => cash * 10);

    [DebugOption("Money Zero", "Currency", 2)]
    public void ClearMoney() => ChangeCash(_ => 0);

    [DebugOption("Diamond +1", "Currency", 3)]
    public void AddDiamondPlus() => ChangeHonor(honor => honor + 1);

    [DebugOption("Diamond X10", "Currency", 4)]
    public void AddDiamond() => ChangeHonor(honor => honor * 10);

    [DebugOption("Diamond Zero", "Currency", 5)]
    public void ClearDiamond() => ChangeHonor(_ => 0);

    [DebugOption("Hide UI", "UI", 1)]
    public void OnClickHideUI() => LayerManager.instance.uiContainer.canvas.Node.Active = false;

    [DebugOption("Show UI", "UI", 1)]
    public void OnClickShowUI() => LayerManager.instance.uiContainer.canvas.Node.Active = true;

    /// <summary>
    /// Clears the preferences along with the save, and saves them afterwards so that the cleared
    /// state is what gets stored.
    /// </summary>
    [DebugOption("Save delete (Need Restart Game)", "Save", 1)]
    public void OnClickDeleteSave()
    {
        Log.Info("start delete save");
        SaveDataProxy.DeleteSave();
        App.Current.Preferences.Clear();
        App.Current.Preferences.Save();
    }

    [DebugOption("Set Offset+1H", "Time", 1)]
    public void OnClickSetOffset1H()
    {
        Log.Info("OnClickOffset+Time");
        GlobalData.dayOffsetSec += HOUR_SEC;
    }

    [DebugOption("Set Offset-1H", "Time", 2)]
    public void OnClickSetOffsetMinus1H() => GlobalData.dayOffsetSec -= HOUR_SEC;

    [DebugOption("Order", "Process", 1)]
    public void OnClickOrder()
    {
        Log.Info("OnClickOrder");
        var create = CommonEventList.Instance.evtOrderNew;
        // Set before dispatching, so that handlers see 1 and not a count left on this event object
        // by an earlier use.
        create.times = 1;
        create.Dispatch();
    }

    [DebugOption("Clean Order", "Process", 2)]
    public void OnClickCleanOrder() => TreasureData.Instance.orderList.Clear();

    [DebugOption("AddSaler", "Process", 3)]
    public void OnClickAddSaler()
    {
        // Does nothing while there is no guest manager or no role configured for this type.
        if (GuestProcessor.manager is { } guests && RoleConfig.Instance.GetRoleConfg(RoleConfig.TYPE_SALER) is { } role) guests.Add(role);
    }

    [DebugOption("AddVIP", "Process", 3)]
    public void OnClickAddVIP()
    {
        Log.Info("OnClickVIP");
        if (GuestProcessor.manager is not { } guests) return;
        // Raised before the role list is looked at, so it counts up even when the list is null or
        // empty and no guest is added.
        guests.guestWantBuy++;
        if (RoleConfig.Instance.GetGuestList() is { Count: > 0 } roles) guests.Add(roles[RandomUtils.RandomIndex(roles.Count)]);
    }

    [DebugOption("GlobalLevel + Step", "GlobalLevel", 1)]
    public void OnClickLevelUp()
    {
        var (level, table) = (PlayerData.Instance.level, GlobalLevelConfig.Instance);
        // The table's entry count caps the result: level 5 with step 10 and 12 entries gives 12.
        // At the maximum nothing runs, so no save or level event follows.
        if (!table.IsMaxLevel(level)) SetLevel(Math.Min(level + step, table.cfgsList.Count));
    }

    [DebugOption("GlobalLevel - Step", "GlobalLevel", 2)]
    public void OnClickLevelDown()
    {
        var level = PlayerData.Instance.level;
        // Level 1 is the floor: level 3 with step 5 gives max(-2, 1) = 1, and at level 1 nothing
        // happens.
        if (level >= 2) SetLevel(Math.Max(level - step, 1));
    }

    [DebugOption("Step", "GlobalLevel", 3), NumberRange(1, 100, 1)]
    public int step { get => _currentStep; set => _currentStep = value; }

    [DebugOption("MrWang", "Sundry", 1)]
    public void OnClickMrWang()
    {
        Log.Info("OnClickMrWang");
        var (special, now) = (SpecialData.Instance, TimeUtil.share2019TimeSec);
        // A visit that is already due keeps its time. One that lies ahead, or the NO_VISIT marker,
        // is replaced by the current time, and the HUD event is sent only then.
        if (special.nextSendGoodsTime != SpecialData.NO_VISIT && special.nextSendGoodsTime <= now) return;
        special.nextSendGoodsTime = now;
        CommonEventList.Instance.evtHUD.Dispatch();
    }

    [DebugOption("Tech", "Test", 1)]
    public void OnClickTest()
    {
        Log.Info("OnClickTech");
        new MEvent_TechUIOpen().Dispatch();
    }

    [DebugOption("Test2", "Test", 1)]
    public void OnClickTest2()
    {
        Log.Info("OnClickTest2");
        PlayerData.Instance.batteryPowerCost += GlobalConfig.Instance.slotCostPower;
    }

    private static void ChangeCash(Func<Int128, Int128> change)
    {
        SceneData.Instance.cash = UnlessOverflowing(SceneData.Instance.cash, change);
        SaveAndShow();
    }

    private static void ChangeHonor(Func<Int128, Int128> change)
    {
        PlayerData.Instance.honor = UnlessOverflowing(PlayerData.Instance.honor, change);
        SaveAndShow();
    }

    /// <summary>
    /// The change is computed in Int128, where ten times any long still fits, so the range check
    /// sees the true result. With 5,000,000,000,000,000,000, times ten lies beyond a long and the
    /// old amount is returned; plain long arithmetic could wrap to a wrong balance.
    /// </summary>
    private static long UnlessOverflowing(long amount, Func<Int128, Int128> change) =>
        change(amount) is var changed && changed >= long.MinValue && changed <= long.MaxValue ? (long)changed : amount;

    private static void SetLevel(int level)
    {
        // The level is stored first, so that the manager's Init and the handlers of the events
        // below run with the new level in place.
        PlayerData.Instance.level = level;
        GlobalLevelManager.Instance.Init();
        // Skipped when no console exists; otherwise the panel is gone before the level events go
        // out.
        DebugConsole.Existing?.HidePanel();
        SaveAndShow();
        new MEvent_LevelUpgrade().Dispatch();
        new MEvent_LevelUpgrdeUIOpen().Dispatch();
    }

    private static void SaveAndShow()
    {
        CommonEventList.Instance.SaveDelay();
        CommonEventList.Instance.evtHUD.Dispatch();
    }
}
