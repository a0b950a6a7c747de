/*
 * Maps config rows to step objects and hint numbers to hint objects. Steps are returned for the
 * caller to start, whereas CheckStartTrigger itself starts a hint by dispatching an event that
 * carries it. The record of seen hints is in PlayerData, so the factory holds no state.
 */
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
        // A behaviour without a class of its own gets the plain base step, so a new name in the
        // config still yields a step.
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
    /// <param name="chainStart">The first hint of the chain that it continues, if any.</param>
    /// <returns>Whether it was started.</returns>
    public bool CheckStartTrigger(int guideTrigger, int? chainStart = null)
    {
        var seen = PlayerData.Instance.guideTriggerMap;
        if (seen.ContainsKey(guideTrigger)) return false;
        // Marked before the start, so a second call for the same hint is refused even while the
        // first is still running. A number without a class is marked as well and answers false.
        seen[guideTrigger] = 1;
        if (GetGuideTrigger(guideTrigger) is not { } hint) return false;
        (hint.guideGroup, hint.chainStart) = (guideTrigger, chainStart ?? guideTrigger);
        // The number and the chain start must be set by now, because a note's StartGuide records
        // itself under them.
        new MEvent_GuideTriggerStart { trigger = hint }.Dispatch();
        return true;
    }

    /// <summary>
    /// Makes a new object on each call. A note closes just once in its life, so an instance could
    /// not be shown again.
    /// </summary>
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
