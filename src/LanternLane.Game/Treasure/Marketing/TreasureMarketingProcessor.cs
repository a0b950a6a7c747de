/*
 * Sells timed campaigns and ends them. A request passes the unlock and cash checks, then a
 * question about a video, and reaches ChangeMarketingTask, which charges, stores the status and
 * starts the timer. The saved marketingStatus is the truth and the task only its alarm, so
 * WatchCampaign rebuilds the task from it after loading or when the clock is set back. When the
 * task ends, the status becomes empty again.
 */
namespace LanternLane.Game.Treasure;

/// <summary>Sells campaigns, which steer for a while what sellers bring. One runs at a time; a new one replaces it.</summary>
public sealed class TreasureMarketingProcessor : UIProcessor
{
    private const string _UI_MARKETING_PATH = "UI/treasure/UITreasureMarketing";
    /// <summary>
    /// Multiplies the campaign's time after a video, and so also sets the longest span that
    /// WatchCampaign allows.
    /// </summary>
    private const int VIDEO_TIMES = 2;

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_StartEnterGameScene), typeof(MEvent_SaveInitCompleted), typeof(MEvent_TreasureSendMarketing), typeof(MEvent_TreasureMarketingEnd),
        typeof(MEvent_ClockSetBack),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_StartEnterGameScene: HandleEnterGameScene(); break;
            case MEvent_SaveInitCompleted or MEvent_ClockSetBack: WatchCampaign(); break;
            case MEvent_TreasureSendMarketing request: HandleSendMarket(request.cfg); break;
            case MEvent_TreasureMarketingEnd: HandleMarketingEnd(); break;
        }
    }

    protected override void RegistBinder() =>
        Bind<UITreasureMarketing, MEvent_TreasureMarketingUIOpen, MEvent_TreasureMarketingUIClose>(PanelConst.MARKETING, _UI_MARKETING_PATH);

    private static void HandleEnterGameScene() => TreasureBuyProcessor.RefreshCounter();

    private static void WatchCampaign()
    {
        // Removed even when no campaign runs, so that no earlier task outlives the status it was
        // made for.
        RealTimeTaskManager.Instance.RemoveAll<TreasureMarketingTask>();
        var status = TreasureData.Instance.marketingStatus;
        if (status.marketingId == MarketingConfig.EMPTY_MARKTETING_ID) return;
        // It keeps the length it was bought with, which no purchase makes longer than the video's; one saved with no
        // end has none left, and ends.
        (status.startTime, status.endTime) = WallClock.Span(status.startTime, status.endTime, VIDEO_TIMES * (long)(status.GetCfg()?.time ?? 0));
        Watch(status);
    }

    /// <summary>
    /// Nothing is charged here. The checks only spare the player a pointless question; the purchase
    /// itself happens in ChangeMarketingTask.
    /// </summary>
    private static void HandleSendMarket(MarketingConfigData campaign)
    {
        var title = Tr.Text("提示");
        if (!GlobalLevelManager.Instance.IsUnlockFunc(UnlockConfig.FUNC_MARKTETING, $"{campaign.index}"))
        {
            CommonUI.ShowAlert(title, Tr.Format("{0}尚未开放", Tr.Text(campaign.name)));
        }
        else if (SceneData.Instance.cash < campaign.price)
        {
            CommonUI.ShowAlert(title, Tr.Text("你钱不够"));
        }
        else
        {
            // The question is only about the video: either answer buys the campaign, and the captions say so.
            CommonUI.ShowADConfirm(title, Tr.Text("是否观看广告获取双倍觅宝时间"), needMask: true, WatchVideo, StartPlain, Tr.Text("时间翻倍"), Tr.Text("直接开始"));
        }

        void WatchVideo() => ADManager.Instance.PlayAD(() => ChangeMarketingTask(VIDEO_TIMES, campaign), ADReason.Marketing, StartPlain);
        void StartPlain() => ChangeMarketingTask(1, campaign);
    }

    private static void ChangeMarketingTask(int times, MarketingConfigData campaign)
    {
        // Cash is checked again because the question, and perhaps a video, came between the first
        // check and this call.
        if (SceneData.Instance.cash < campaign.price) return;
        // HandleMarketingEnd does not ask which campaign ended, so the old task, if left, would
        // wipe out the new campaign when its time came.
        RealTimeTaskManager.Instance.RemoveAll<TreasureMarketingTask>();
        var now = TimeUtil.share2019TimeSec;
        // The time left of a replaced campaign is lost, not added. With a time of 3600, a plain
        // start ends at now + 3600 and one after a video at now + 7200.
        Watch(TreasureData.Instance.marketingStatus = new() { marketingId = campaign.index, startTime = now, endTime = now + times * campaign.time });

        SceneData.Instance.cash -= campaign.price;
        CommonEventList.Instance.SaveDelay();
        CommonEventList.Instance.evtHUD.Dispatch();
        AnalyticsEventProxy.Instance.Marketing(campaign.index);
        new MEvent_TreasureMarketingChange().Dispatch();
        RefreshMarketingStatus();
        new MEvent_TreasureMarketingUIClose().Dispatch();
    }

    private static void HandleMarketingEnd()
    {
        // Emptied before the change event goes out, so that its listeners already find no campaign
        // running.
        TreasureData.Instance.marketingStatus = MarketingStatus.CreateEmpty();
        new MEvent_TreasureMarketingChange().Dispatch();
        CommonEventList.Instance.SaveDelay();
        RefreshMarketingStatus();
    }

    /// <summary>
    /// Takes the end time from the status, so callers must have settled it first; a later change to
    /// the status does not move the task.
    /// </summary>
    private static void Watch(MarketingStatus status) =>
        RealTimeTaskManager.Instance.Add(new TreasureMarketingTask(status.marketingId) { endTime = status.endTime });

    /// <summary>
    /// Does nothing while the panel is closed.
    /// </summary>
    private static void RefreshMarketingStatus() => GetPanel<UITreasureMarketing>()?.RefreshUI();
}
