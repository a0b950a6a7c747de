namespace LanternLane.Game.Progression;

/// <summary>Ends by opening the list of offers, as soon as there is one.</summary>
public sealed class GuideFirstStep : BaseGuideStep
{
    protected override void EndStep()
    {
        base.EndStep();
        RearmHint(GuideTriggerConst.FIRST_GUEST, TreasureCacheQueue.Instance.dataList.Count > 0);
    }
}

/// <summary>Ends by opening the orders.</summary>
public sealed class GuideOrderStep : BaseGuideStep
{
    protected override void EndStep()
    {
        base.EndStep();
        RearmHint(GuideTriggerConst.ORDER_POPUP, TreasureData.Instance.orderList.Count > 0);
    }
}

/// <summary>Starts when the level-up popup closes at its level or a higher one.</summary>
public sealed class GuideLevelUpStep : BaseGuideStep
{
    protected override bool TriggerCheckStart(ModuleEvent evt) =>
        evt is MEvent_LevelUpgrdeUIClosed && base.TriggerCheckStart(evt)
        && PlayerData.Instance.level >= (int.TryParse(cfg.arguments, out int level) ? level : 0);
}

/// <summary>Shows nothing, and ends after its seconds.</summary>
public sealed class GuideDelayStep : BaseGuideStep
{
    private TimeCounter? _tc;

    public override void StartStep()
    {
        _isStart = true;
        if (!int.TryParse(cfg.arguments, out int seconds)) return;
        _tc = new TimeCounter(seconds * 1000f, autoDispose: true, EndStep);
        _tc.Start();
    }

    public override void DoTrigger(ModuleEvent evt) { }

    protected override void EndStep()
    {
        _tc?.Stop();
        base.EndStep();
    }
}

/// <summary>Ends its successor along with itself. No behaviour selects it.</summary>
public sealed class GuideWelcome : BaseGuideStep
{
    private bool _isRunning;

    public override void StartStep()
    {
        base.StartStep();
        _isRunning = true;
    }

    protected override void EndStep()
    {
        base.EndStep();
        if (!_isRunning) return;
        _isRunning = false;
        new MEvent_GuideStepGoNext().Dispatch();
    }
}
