/*
 * Opens, feeds and closes the appraisal panels in answer to module events. The entry popup starts
 * loading the probe ahead of time; MEvent_TreasureCheckUIOpen then opens it, and OnUICheckLoaded
 * decodes the level and shows the first layer. The probe asks for each further layer by event,
 * until HandleSendCheckFinish completes the findings and opens the report, which closes the probe
 * once loaded. One TreasureCoreData carries the progress from opening to report. Panels ask for
 * steps by event and do not call this class.
 */
using System.Text.Json;

namespace LanternLane.Game.Treasure;

/// <summary>Runs everything between choosing an offer and its seller's leaving: the entry popup, the probe, the report and the purchase.</summary>
public sealed partial class TreasureCheckProcessor : UIProcessor
{
    private const string _UI_CHECK_PATH = "UI/treasure/UITreasureCheck";
    private const string _UI_CHECK_ENTRY_PATH = "UI/treasure/UITreasureCheckEntry";
    private const string _UI_CHECK_DETAIL_PATH = "UI/treasure/UITreasureCheckDetail";

    private static readonly int[] _missionCheckTimes = [MissionConst.CHECK_TIMES];

    private readonly PanelSlot<UITreasureCheck> _uiCheck = new(_UI_CHECK_PATH) { OnMissing = CallAllCloseEvt };
    private readonly PanelSlot<UITreasureCheckDetail> _uiDetail;
    private readonly ZarnEncryptCenter _center = new();

    /// <summary>The level file last loaded ahead of an appraisal, decoded. Levels are only read, so one can serve again.</summary>
    private (TextAsset file, TreasureLevelBytes? level)? _decodedLevel;

    /// <summary>The report being opened is that of a finished appraisal, which it replaces.</summary>
    private bool _reportEndsAppraisal;

    /// <summary>
    /// Built here because OnReportMissing is an instance method, which a field initializer cannot
    /// refer to.
    /// </summary>
    public TreasureCheckProcessor() => _uiDetail = new(_UI_CHECK_DETAIL_PATH) { OnMissing = OnReportMissing };

    /// <summary>
    /// An event handled in receivedModuleEvent needs its type in this list as well as a case there.
    /// MEvent_TreasureCheckUIEntryClose has no case, as RegistBinder ties it to the entry popup.
    /// </summary>
    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_TreasureCheckUIOpen), typeof(MEvent_TreasureCheckUIClose),
        typeof(MEvent_TreasureCheckUIEntryOpen), typeof(MEvent_TreasureCheckUIEntryClose),
        typeof(MEvent_TreasureSendNextLayer), typeof(MEvent_SceneUnload),
        typeof(MEvent_TreasureSendAccept), typeof(MEvent_TreasureSendKeep), typeof(MEvent_TreasureSendCrash),
        typeof(MEvent_TreasureCheckUIDetailOpen), typeof(MEvent_TreasureCheckUIDetailClose),
        typeof(MEvent_TreasureSendCheckFinish), typeof(MEvent_GuestAcceptSale),
    ];

    protected override void RegistBinder() =>
        Bind<UITreasureCheckEntry, MEvent_TreasureCheckUIEntryOpen, MEvent_TreasureCheckUIEntryClose>(
            PanelConst.CHECK_ENTRY, _UI_CHECK_ENTRY_PATH, (panel, open) => panel.SetData(open.data),
            arriving: () => GuideFactory.instance.CheckStartTrigger(GuideTriggerConst.CHECK_ENTRY));

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            // The same event also shows the entry popup through the binding; this case is for the
            // loading ahead.
            case MEvent_TreasureCheckUIEntryOpen entry: PrepareUICheck(entry.data); break;
            case MEvent_TreasureCheckUIOpen open: HandleUICheckOpen(open.data); break;
            case MEvent_TreasureCheckUIClose: HandleUICheckClose(); break;
            // Sent on as an event instead of a direct call, so that other listeners to the close
            // hear it too. It returns here as the case above.
            case MEvent_SceneUnload: new MEvent_TreasureCheckUIClose().Dispatch(); break;
            case MEvent_TreasureSendNextLayer next: HandleSendNextLayer(next.coreData); break;
            case MEvent_TreasureSendCheckFinish finish: HandleSendCheckFinish(finish.coreData); break;
            case MEvent_TreasureCheckUIDetailOpen open: HandleUIDetailOpen(open.data, open.noFinish); break;
            case MEvent_TreasureCheckUIDetailClose: _uiDetail.Close(); break;
            case MEvent_TreasureSendAccept accept: HandleSendAcceptSale(accept.data, accept.uiCallback); break;
            case MEvent_GuestAcceptSale { data: { } bought }: HandleAcceptSale(bought); break;
            case MEvent_TreasureSendKeep: HandleSendKeep(); break;
            case MEvent_TreasureSendCrash crash: HandleCrashTreasure(crash.data); break;
        }
    }

    private void HandleUICheckOpen(TreasureAbstractData data)
    {
        // Each opening starts with fresh core data, so findings from an earlier, unfinished
        // appraisal are not carried over. PackTreasureAssets comes first because the asset list
        // and the paths are read from it afterwards.
        var coreData = new TreasureCoreData { originData = data };
        TreasureCoreUtils.PackTreasureAssets(coreData);
        _uiCheck.Open(panel => OnUICheckLoaded(panel, coreData), coreData.assetArr);
    }

    /// <summary>The player reads the seller's offer first, which gives the probe time to load.</summary>
    private void PrepareUICheck(TreasureAbstractData data)
    {
        var coreData = new TreasureCoreData { originData = data };
        TreasureCoreUtils.PackTreasureAssets(coreData);
        // A probe that is already open keeps its assets; nothing is prepared over it.
        if (_uiCheck.IsOpen) return;
        string levelPath = coreData.pathCfg;
        // Decodes the level as soon as its file is there, while the player is still reading. A
        // damaged file is remembered with a null level, a missing one clears the field.
        _uiCheck.Prepare(group => _decodedLevel = group.GetAsset(levelPath) is TextAsset file ? (file, DecodeLevel(file)) : null, coreData.assetArr);
    }

    private void OnUICheckLoaded(UITreasureCheck panel, TreasureCoreData coreData)
    {
        CallAllCloseEvt();
        // A missing file, a failed decode and an unusable level all end here: the probe closes
        // with a toast, before any music or guide has started.
        if (ReadLevel(coreData.pathCfg) is not { IsUsable: true } level)
        {
            Log.Error($"the appraisal level \"{coreData.pathCfg}\" is missing or damaged");
            _uiCheck.Close();
            CommonUI.ShowToast(Tr.Text("这件宝物暂时无法鉴定"));
            return;
        }
        // The level and the picture's size are stored before PackTreasureGameSettings runs, and
        // layerDatas is read only after it.
        coreData.gameCfg = level;
        (coreData.imageWidth, coreData.imageHeight) = (panel.imageReal.Node.Size.X, panel.imageReal.Node.Size.Y);
        TreasureCoreUtils.PackTreasureGameSettings(coreData);
        panel.imageReal.Picture = _uiCheck.GetAsset<Picture>(coreData.pathReal);
        panel.imageVisual.Picture = _uiCheck.GetAsset<Picture>(coreData.pathVisual);
        panel.SetData(coreData, coreData.layerDatas[0]);
        BgmManager.Instance.Play("bgm_check");
        GuideFactory.instance.CheckStartTrigger(GuideTriggerConst.CHECK_1);
    }

    private TreasureLevelBytes? ReadLevel(string path)
    {
        if (_uiCheck.GetAsset<TextAsset>(path) is not { } file) return null;
        // The prepared level counts only if it came from this very file; otherwise the file is
        // decoded now. A null kept from a damaged file is returned as it is, without a second try.
        return _decodedLevel is ({ } decoded, var level) && decoded == file ? level : DecodeLevel(file);
    }

    private TreasureLevelBytes? DecodeLevel(TextAsset file)
    {
        try
        {
            return Json.Parse<TreasureLevelBytes>(_center.Decode(file.Text));
        }
        catch (Exception error) when (ZarnEncryptCenter.IsDamage(error) || error is JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Puts the scene's music back in place of the appraisal's. It also runs when a scene unloads,
    /// not just when the player leaves the probe.
    /// </summary>
    private void HandleUICheckClose()
    {
        _uiCheck.Close();
        SfxUtils.PlaySceneBgm();
    }

    private void HandleSendNextLayer(TreasureCoreData coreData)
    {
        // curLayer counts from 0, so with 3 layers a curLayer of 2 is the last and the appraisal
        // finishes.
        if (coreData.cache.curLayer + 1 >= coreData.layerDatas.Length)
        {
            new MEvent_TreasureSendCheckFinish { coreData = coreData }.Dispatch();
            return;
        }
        coreData.cache.curLayer++;
        // The same core data goes along, so what was found in earlier layers stays in its cache.
        // If the panel has gone, only the counter moves.
        _uiCheck.Panel?.SetData(coreData, coreData.layerDatas[coreData.cache.curLayer]);
    }

    /// <summary>
    /// Adds the missing points first, so that the value stored on the piece includes them; with 7
    /// of 10 points found, 3 are added here. ToArray settles which ones are missing before the
    /// first is added.
    /// </summary>
    private static void HandleSendCheckFinish(TreasureCoreData coreData)
    {
        // The report tells everything, also what lay in layers that the probe never reached.
        foreach (var point in coreData.Points.Except(coreData.cache.wordList).ToArray()) TreasureCoreUtils.AddInfomationPoint(coreData, point);
        (coreData.originData.hasChecked, coreData.originData.checkedRealVal) = (true, coreData.cache.displayRealVal);
        MissionData.Instance.historyCheckTimes++;
        MissionStatusChecker.HandleConditionChanged(_missionCheckTimes);
        // noFinish is left at false, which marks the report as the final one.
        new MEvent_TreasureCheckUIDetailOpen { data = coreData }.Dispatch();
    }

    private void HandleUIDetailOpen(TreasureCoreData coreData, bool noFinish)
    {
        if (coreData.originData.GetCfg() == null) return;
        // While a report is open, only one change is let through: a final report replacing one
        // opened during the appraisal. A second look, or a second final report, is ignored.
        if (_uiDetail.IsOpen)
        {
            // The appraisal has ended under the report that the player opened during it: the final one takes its place.
            if (noFinish || _reportEndsAppraisal) return;
            _uiDetail.Close();
        }
        // Set after the check above, which needs the old value, and before Open, because
        // OnReportMissing relies on it if the load fails.
        _reportEndsAppraisal = !noFinish;
        _uiDetail.Open(panel => OnUIDetailLoaded(panel, coreData, noFinish), new AssetsGroupLoader.PanelLoadData(coreData.pathReal, typeof(Picture)));
    }

    private void OnUIDetailLoaded(UITreasureCheckDetail panel, TreasureCoreData coreData, bool noFinish)
    {
        // The picture comes from the report's own slot and not from the probe's, which is closed
        // below when the appraisal has ended.
        panel.imageContent.Picture = _uiDetail.GetAsset<Picture>(coreData.pathReal);
        panel.SetData(coreData, noFinish);
        // The probe stays until the final report is filled, so there is no gap between the two
        // panels. A report opened during the appraisal leaves it running.
        if (!noFinish) new MEvent_TreasureCheckUIClose().Dispatch();
    }

    /// <summary>A finished appraisal has nothing left to show without its report, so its frozen probe goes too.</summary>
    private void OnReportMissing()
    {
        // If a report opened during the appraisal cannot be loaded, the probe stays open and the
        // player can go on.
        if (_reportEndsAppraisal) new MEvent_TreasureCheckUIClose().Dispatch();
    }
}
