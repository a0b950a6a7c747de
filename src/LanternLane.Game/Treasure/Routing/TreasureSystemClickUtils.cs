namespace LanternLane.Game.Treasure;

/// <summary>What a tap on the buy counter, the order board or the slot machine does.</summary>
public static class TreasureSystemClickUtils
{
    /// <param name="insID">The collider that was tapped.</param>
    /// <param name="isShow">Set when the tap was on one of the three, even if nothing opens.</param>
    public static void CheckSystemInteraction(int insID, ref bool isShow)
    {
        if (SceneSettingProcessor.settings is not { } scene) return;
        if (insID == scene.insIDBuyTreasure) Press(scene.colBuyTreasure, "fx_ui_buy_anim_02", "fx_ui_buy_anim_01", new MEvent_TreasureBuyUIOpen());
        else if (insID == scene.insIDOrder) Press(scene.colOrder, "fx_ui_order_anim_02", "fx_ui_order_anim_01", new MEvent_OrderUIOpen());
        else if (insID == scene.insIDSlotGame) StartSlotGame();
        else return;
        isShow = true;
    }

    private static void Press(Collider? bubble, string pressClip, string idleClip, ModuleEvent open)
    {
        if (bubble?.Node.GetInChildren<AnimeOncePlayer>(includeInactive: true) is not { } player) return;
        player.onPlayCompleted = () =>
        {
            // Playing shows the bubble, which the panel that opened may just have put away.
            if (bubble.Node.Active) player.Play(idleClip, alwaysShow: true);
        };
        player.Play(pressClip, alwaysShow: true);
        open.Dispatch();
    }

    private static void StartSlotGame()
    {
        if (PlayerData.Instance.batteryPowerCost < GlobalConfig.Instance.slotCostPower) return;
        PlayerData.Instance.batteryPowerCost = 0;
        new MEvent_SpecialUISlotGameOpen().Dispatch();
    }
}
