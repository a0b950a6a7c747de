namespace LanternLane.Game.Progression;

/// <summary>Sells the shop's areas and owns the panel that offers them.</summary>
public sealed class GrowthAreaProcessor : UIProcessor
{
    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_UIAreaUnlockClose), typeof(MEvent_UIAreaUnlockOpen), typeof(MEvent_SceneUnload),
        typeof(MEvent_GrowthSendUnlockArea), typeof(MEvent_GrowthUnlockArea),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_SceneUnload: new MEvent_UIAreaUnlockClose().Dispatch(); break;
            case MEvent_GrowthSendUnlockArea request: HandleSendAreaUnlock(request.areaId); break;
            case MEvent_GrowthUnlockArea rise: HandleAreaUnlock(rise.areaId); break;
        }
    }

    protected override void RegistBinder() => Bind<UIAreaUnlock, MEvent_UIAreaUnlockOpen, MEvent_UIAreaUnlockClose>(
        PanelConst.AREA_UNLOCK, "UI/growth/UIAreaUnlock", (panel, open) => panel.SetData(open.areaId));

    private static AreaModel? ModelOf(int areaId) => SceneSettingProcessor.settings?.areaModelMap.GetValueOrDefault(areaId);

    private static void HandleSendAreaUnlock(int areaId)
    {
        if (AreaConfig.Instance.GetConfig(areaId) is not { } row || SceneData.Instance.GetArea(areaId) is not { } area) return;

        // A room is reached through the rooms around it, so it is sold only after them, and from its level on.
        if (GrowthUtils.GetAreaToUnlock(areaId) != areaId)
        {
            GrowthUtils.OfferArea(areaId);
            return;
        }
        if (GrowthUtils.TellLevelGate(areaId)) return;

        // An area has as many levels as the scene has looks for it.
        if (ModelOf(areaId) is { } model && area.level >= model.rootModels.Length - 1) CommonUI.ShowAlert("提示", "已达到最高等级");
        else if (PlayerData.Instance.honor < row.costGlory) CommonUI.ShowAlert("提示", "荣誉不够");
        else PaymentUI.PayMoneyWihoutComfirm(row.costMoney, () => Raise(area, row.costGlory));
    }

    /// <summary>Runs inside the payment, which then requests the save and refreshes the HUD.</summary>
    private static void Raise(AreaAbstractData area, int honor)
    {
        PlayerData.Instance.honor -= honor;
        area.level++;
        CommonUI.ShowAlert("提示", "解锁成功");
        new MEvent_GrowthUnlockArea { areaId = area.index }.Dispatch();
    }

    private static void HandleAreaUnlock(int areaId)
    {
        if (GetPanel<UIAreaUnlock>() is not null) new MEvent_UIAreaUnlockClose().Dispatch();
        // Rooms inside this one that were bought already open with it.
        foreach (var model in SceneSettingProcessor.settings?.areaModelMap.Values.AsEnumerable() ?? []) model.RefreshModel();

        // A stand takes visitors only from a refresh at which its area is open, and some come built with the area.
        foreach (var stand in SceneSettingProcessor.settings?.interactionModelMap.Values.AsEnumerable() ?? [])
        {
            if (stand.point is { Enabled: false } && stand.IsUnlocked()) stand.RefreshModel();
        }

        if (!SceneEditorProcessor.inEditMode) return;
        new MEvent_SceneEditModeEnd().Dispatch();
        new MEvent_SceneEditModeStart().Dispatch();
    }
}
