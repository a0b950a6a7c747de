/*
 * Handles requests to buy a tech level. The config rows of a tech are indexed by level, and the
 * current level's row gives the price and currency of the next one. Money goes through PaymentUI,
 * honor is taken here, and both paths end in OnLevelUpCall, which stores the level and redraws the
 * panel.
 */
namespace LanternLane.Game.Progression;

/// <summary>Sells tech levels and owns the tech panel.</summary>
public sealed class GrowthTechProcessor : UIProcessor
{
    protected override Type[] listenModuleEvents() =>
        [typeof(MEvent_TechUIOpen), typeof(MEvent_TechUIClose), typeof(MEvent_GrowthSendTechLevelUp)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        if (evt is MEvent_GrowthSendTechLevelUp request) HandleSendGrowthLevelUp(request.id);
    }

    protected override void RegistBinder() => Bind<UIGrowthTech, MEvent_TechUIOpen, MEvent_TechUIClose>(PanelConst.TECH, "UI/growth/UIGrowthTech");

    private static void HandleSendGrowthLevelUp(int id)
    {
        var player = PlayerData.Instance;
        int level = player.GetTechLevel(id);
        // The last row has no successor: with 5 rows the levels run from 0 to 4, and a request at
        // level 4 ends here.
        if (!TechConfig.Instance.TryGetCfgList(id, out var rows) || level + 1 >= rows.Count) return;

        int cost = rows[level].cost;
        switch ((CurrencyType)rows[level].costStyle)
        {
            case CurrencyType.Money:
                // The level rises in the callback, not on this line.
                PaymentUI.PayMoneyWihoutComfirm(cost, () => OnLevelUpCall(id));
                break;
            // Must stand before the plain Honor case, which deducts without a test.
            case CurrencyType.Honor when player.honor < cost:
                CommonUI.ShowAlert("提示", "荣誉不够");
                break;
            case CurrencyType.Honor:
                player.honor -= cost;
                OnLevelUpCall(id);
                CommonEventList.Instance.SaveDelay();
                CommonEventList.Instance.evtHUD.Dispatch();
                break;
        }
    }

    private static void OnLevelUpCall(int id)
    {
        PlayerData.Instance.techMap[id] = PlayerData.Instance.GetTechLevel(id) + 1;
        GetPanel<UIGrowthTech>()?.RefreshUI();
    }
}
