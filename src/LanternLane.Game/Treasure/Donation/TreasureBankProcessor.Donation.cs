/*
 * Takes a piece for a museum, pays its honour and keeps the museum closed to further gifts until
 * the transport ends. The saved map of end times decides who is busy; the real-time tasks only
 * announce the end and are rebuilt from it by WatchTransports. A transport ends through its task
 * or a speed-up, and both finish in HandleDonateEnd.
 */
namespace LanternLane.Game.Treasure;

// Donations: the honour is paid at once, and the museum is then busy for as long as the transport takes.
public sealed partial class TreasureBankProcessor
{
    private const string _UI_DONATE_PATH = "UI/treasure/UITreasureDonate";
    private const string _UI_DONATE_SELECT_PATH = "UI/treasure/UITreasureDonateSelect";

    private readonly int[] _missionDonate = [MissionConst.DONATE];
    private readonly PanelSlot<UITreasureDonate> _uiDonate = new(_UI_DONATE_PATH, "UI/treasure/UITreasureDonateCell");

    /// <summary>
    /// Museum index to end time in seconds since 2019. The presence of a key alone marks the museum
    /// as busy.
    /// </summary>
    private static Dictionary<int, long> Transports => TreasureData.Instance.donationNextTimeMap;

    private static void WatchTransport(int museum) => RealTimeTaskManager.Instance.Add(new TreasureDonateTask(museum) { endTime = Transports[museum] });

    private static void OnUIDonateLoaded(UITreasureDonate panel) => panel.RefreshUI();

    /// <summary>
    /// Old tasks go first, or a repeated call would leave two per museum. The keys are copied
    /// because the loop writes to the map.
    /// </summary>
    private static void WatchTransports()
    {
        RealTimeTaskManager.Instance.RemoveAll<TreasureDonateTask>();
        foreach (var museum in Transports.Keys.ToList())
        {
            var longest = DonationConfig.Instance.TryGetCfg(museum, out var row) ? row.transportTime : 0;
            Transports[museum] = WallClock.Deadline(Transports[museum], longest);
            WatchTransport(museum);
        }
    }

    private void HandleSendDonate(MEvent_TreasureSendDonate gift)
    {
        if (Transports.ContainsKey(gift.donateID) || !TreasureData.Instance.Owns(gift.data)) return;
        // Donate only works out the reward. If that is 0 it returns false, and the piece stays in
        // the shop.
        if (!DonationConfig.Instance.TryGetCfg(gift.donateID, out var museum) || !TreasureDealUtils.Donate(gift.data, museum.index, out var reward)) return;

        PlayerData.Instance.honor += reward;
        CommonFloatUI.ShowMultiFloat(CurrencyType.Honor, reward, gift.fromPos, UIHUD.posHonor);
        TreasureData.Instance.RemoveTreasure(gift.data.id);
        // Must be stored before WatchTransport, which reads it: at second 1000, a transport of 600
        // ends at 1600.
        Transports[museum.index] = TimeUtil.share2019TimeSec + museum.transportTime;
        WatchTransport(museum.index);

        MissionData.Instance.donateTimes++;
        MissionStatusChecker.HandleConditionChanged(_missionDonate);
        AnalyticsEventProxy.Instance.Donate(museum.index);
        CommonEventList.Instance.SaveDelay();
        CommonEventList.Instance.evtHUD.Dispatch();
        _uiDonate.Panel?.RefreshUI();
    }

    private void HandleDonateSpeedUp(int museum)
    {
        if (!Transports.ContainsKey(museum)) return;
        var tasks = RealTimeTaskManager.Instance;
        // A task left running would still send its end event later and could cut short the next
        // transport to the same museum.
        if (tasks.GetTask<TreasureDonateTask>().Find(task => task.donationID == museum) is { } running) tasks.Remove(running);
        HandleDonateEnd(museum);
    }

    private void HandleDonateEnd(int museum)
    {
        Transports.Remove(museum);
        _uiDonate.Panel?.RefreshUI();
    }
}
