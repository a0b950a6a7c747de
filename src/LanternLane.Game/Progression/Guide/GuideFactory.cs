namespace LanternLane.Game.Progression;

/// <summary>Makes the tutorial's steps and starts its one-shot hints.</summary>
public sealed class GuideFactory
{
    public static GuideFactory instance { get; } = new();

    public BaseGuideStep? GetStep(GuideConfigData? cfg)
    {
        if (cfg == null)
        {
            Log.Info("guide step is Null!");
            return null;
        }
        return cfg.behaviour switch
        {
            "First" => new GuideFirstStep { cfg = cfg },
            "LevelUp" => new GuideLevelUpStep { cfg = cfg },
            "Delay" => new GuideDelayStep { cfg = cfg },
            "Order" => new GuideOrderStep { cfg = cfg },
            _ => new BaseGuideStep { cfg = cfg },
        };
    }

    /// <summary>Starts a hint of <see cref="GuideTriggerConst"/>, unless this player has had it.</summary>
    public void CheckStartTrigger(int guideTrigger)
    {
        var seen = PlayerData.Instance.guideTriggerMap;
        if (seen.ContainsKey(guideTrigger)) return;
        if (GetGuideTrigger(guideTrigger) is { } hint)
        {
            hint.guideGroup = guideTrigger;
            new MEvent_GuideTriggerStart { trigger = hint }.Dispatch();
        }
        seen[guideTrigger] = 1;
    }

    public GuideTriggerBase? GetGuideTrigger(int guideTrigger) => guideTrigger switch
    {
        GuideTriggerConst.FIRST_GUEST => new GuideTriggerForcePopUpBuy(),
        GuideTriggerConst.BUY_LIST => new GuideTriggerBuyList(),
        GuideTriggerConst.CHECK_ENTRY => new GuideTriggerCheckEntry(),
        GuideTriggerConst.CHECK_1 => new GuideTriggerCheck1(),
        GuideTriggerConst.CHECK_2 => new GuideTriggerCheck2(),
        GuideTriggerConst.CHECK_3 => new GuideTriggerCheck3(),
        GuideTriggerConst.CHECK_4 => new GuideTriggerCheck4(),
        GuideTriggerConst.CHECK_5 => new GuideTriggerCheck5(),
        GuideTriggerConst.FAKE_KEEP => new GuideTriggerFakeKeep(),
        GuideTriggerConst.ORDER_POPUP => new GuideTriggerOrderPopUp(),
        GuideTriggerConst.ORDER => new GuideTriggerOrder(),
        GuideTriggerConst.ORDER_TALK => new GuideTriggerOrderTalk(),
        _ => null,
    };
}
