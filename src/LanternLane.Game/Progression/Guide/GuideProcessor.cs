/*
 * Walks through the tutorial one config row at a time. After the scene's idle check it loads the
 * saved group and builds a step from its first row; each MEvent_GuideStepGoNext then moves to the
 * following row or into another group. The current row, its group and the running step are kept
 * together: the row finds the successor, while the step receives the events it may wait for.
 * Entering a group saves its number; moving within one does not.
 */
namespace LanternLane.Game.Progression;

/// <summary>Runs the tutorial's steps. Only the group is saved, so a launch begins at the first step of the saved group.</summary>
public sealed class GuideProcessor : UIProcessor
{
    private const string _UI_GUIDE_PATH = "UI/guide/UIGuide";

    private BaseGuideStep? _curStep;
    private List<GuideConfigData> _curCfgGroup = [];
    private GuideConfigData? _curCfg;
    private bool _isFirstCheckIdle;
    /// <summary>
    /// Set once the tutorial has been started, so that later events don't start it again.
    /// </summary>
    private bool _isFirstCheckGuide;

    /// <summary>The only events that a step can wait for.</summary>
    public static Type[] StepTriggers => [typeof(MEvent_LevelUpgrdeUIClosed), typeof(MEvent_LevelCanUpgrade), typeof(MEvent_OrderCreated)];

    public void HandleCircusIdleChecked()
    {
        _isFirstCheckIdle = true;
        CheckFirstInitGuide();
    }

    public void HandleEnterGameLoading() => CheckFirstInitGuide();

    public void CheckFirstInitGuide()
    {
        // The idle check opens the way. A loading screen that closes before it is turned back
        // here, and one that closes after it finds the start already made.
        if (!_isFirstCheckIdle || _isFirstCheckGuide) return;
        _isFirstCheckGuide = true;
        CheckStartGuide();
    }

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_StartLoadingCloseOver), typeof(MEvent_SceneIdleCheckOver), typeof(MEvent_GuideStepGoNext),
        typeof(MEvent_GuideStepNextGroup), typeof(MEvent_GuideUIOpen), typeof(MEvent_GuideUIClose), .. StepTriggers,
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_SceneIdleCheckOver: HandleCircusIdleChecked(); break;
            case MEvent_StartLoadingCloseOver: HandleEnterGameLoading(); break;
            case MEvent_GuideStepGoNext: HandleNextGuide(); break;
            case MEvent_GuideStepNextGroup: HandleNextGuideGroup(); break;
            // Passed to the running step, which decides what to do with it; before the first step
            // it is dropped.
            case MEvent_OrderCreated or MEvent_LevelCanUpgrade or MEvent_LevelUpgrdeUIClosed: _curStep?.DoTrigger(evt); break;
        }
    }

    protected override void RegistBinder() => Bind<UIGuide, MEvent_GuideUIOpen, MEvent_GuideUIClose>(
        PanelConst.GUIDE, _UI_GUIDE_PATH, (panel, open) => panel.SetData(open.cfgArr, open.onCompletedCall));

    private void CheckStartGuide()
    {
        int group = PlayerData.Instance.guide;
        _curCfgGroup = GuideConfig.Instance.GetCfgs(group) ?? [];
        if (_curCfgGroup is [var first, ..]) BuildGuideStep(first);
        else Log.Info("guide index is null : " + group);
    }

    private void HandleNextGuide()
    {
        if (_curCfg == null) return;
        // A link to another group outranks the rows that follow. If the second of three rows has
        // nextGroup 3, the third is skipped and group 3 begins.
        if (_curCfg.nextGroup != 0)
        {
            if (EnterGroup(_curCfg.nextGroup) is not { } first) return;
            Log.Info("guide enter : " + first.group);
            BuildGuideStep(first);
            return;
        }
        // IndexOf gives -1 for a row outside the current group, which makes next 0 and is refused.
        // After the last row next equals the count, and no new step is built.
        int next = _curCfgGroup.IndexOf(_curCfg) + 1;
        if (next > 0 && next < _curCfgGroup.Count) BuildGuideStep(_curCfgGroup[next]);
    }

    private void HandleNextGuideGroup()
    {
        // Takes the exit of the last row that has one, wherever the current row stands. Without
        // such a row the call does nothing.
        if (_curCfgGroup.FindLast(row => row.nextGroup != 0) is { } exit && EnterGroup(exit.nextGroup) is { } first) BuildGuideStep(first);
    }

    /// <summary>Answers the group's first row. A group without rows is not entered.</summary>
    private GuideConfigData? EnterGroup(int group)
    {
        _curCfgGroup = GuideConfig.Instance.GetCfgs(group) ?? [];
        if (_curCfgGroup is not [var first, ..]) return null;
        // Reached only when the group has rows, so a bad link never replaces the saved group. The
        // number must be set before the save is requested.
        PlayerData.Instance.guide = group;
        AnalyticsEventProxy.Instance.GuideTo(group);
        CommonEventList.Instance.SaveDelay();
        return first;
    }

    private void BuildGuideStep(GuideConfigData row)
    {
        // Set before StartStep, so a step that ends at once already finds its own row as the
        // current one.
        _curCfg = row;
        _curStep = GuideFactory.instance.GetStep(row);
        _curStep?.StartStep();
    }
}
