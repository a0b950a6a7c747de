/*
 * Keeps the scene's lastIncome current and adds it to the cash when a game hour passes. Each of
 * the three events works the income out again through GrowthUtils, but only the hour pays it and
 * requests a save.
 */
namespace LanternLane.Game.Progression;

/// <summary>Pays the shop its income each game hour.</summary>
public sealed class GrowthMoneyProcessor : UIProcessor
{
    protected override Type[] listenModuleEvents() =>
        [typeof(MEvent_PlayerHourIsPass), typeof(MEvent_GrowthRecalc), typeof(MEvent_SceneIdleCheckOver)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_PlayerHourIsPass: HandleHourIsPass(); break;
            case MEvent_GrowthRecalc: HandleGrowthRecalc(); break;
            case MEvent_SceneIdleCheckOver:
                HandleGrowthRecalc();
                CommonEventList.Instance.evtHUD.Dispatch();
                break;
        }
    }

    private static void HandleGrowthRecalc() => SceneData.Instance.lastIncome = GrowthUtils.GetIncome();

    private static void HandleHourIsPass()
    {
        // Comes first, so that the hour pays by the stands that are open now.
        HandleGrowthRecalc();
        var scene = SceneData.Instance;
        // Cash stops at zero: 100 with an income of -150 leaves 0.
        scene.cash = Math.Max(0, scene.cash + scene.lastIncome);
        CommonEventList.Instance.SaveDelay();
        CommonEventList.Instance.evtHUD.Dispatch();
    }
}
