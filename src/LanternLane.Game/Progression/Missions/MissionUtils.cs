/*
 * Credits a reward to the player's cash or honor, with a sound and a float that flies to the HUD.
 * Missions and groups share Pay and differ only in where the float starts. Nothing here checks
 * completion or repeated claims, or requests a save; MissionProcessor does that around the calls.
 */
namespace LanternLane.Game.Progression;

/// <summary>Pays the rewards of missions and of their groups.</summary>
public static class MissionUtils
{
    public static void AddReward(MissionDisplayData showData, Vector2 fromPos)
    {
        if (showData.missionCfg is { } row) Pay(row.style, row.reward, fromPos);
    }

    /// <summary>
    /// A group reward has no claim position, so its float starts at the centre of the screen.
    /// </summary>
    public static void AddRewardInGroup(MissionLevelConfigData levelCfg) => Pay(levelCfg.style, levelCfg.reward, Screen.Center);

    public static void RefreshCurrency(MissionDisplayData showData, Image image) => CommonUI.RefreshCurrency(GetCurrency(showData), image);

    /// <summary><see cref="CurrencyType.Unknown"/> for a mission that pays nothing.</summary>
    public static CurrencyType GetCurrency(MissionDisplayData showData) => MissionConfig.GetCurrencyEnum(showData.missionCfg?.style ?? 0);

    private static void Pay(int style, int reward, Vector2 fromPos)
    {
        // A style with no case pays nothing and makes no sound.
        switch (style)
        {
            case MissionConfig.STYLE_CASH:
                SceneData.Instance.cash += reward;
                SfxUtils.Play("sfx_enterget");
                CommonFloatUI.ShowMultiFloat(CurrencyType.Money, reward, fromPos, UIHUD.posMoney, 1);
                break;
            case MissionConfig.STYLE_HONOR:
                PlayerData.Instance.honor += reward;
                SfxUtils.Play("sfx_diamond");
                CommonFloatUI.ShowMultiFloat(CurrencyType.Honor, reward, fromPos, UIHUD.posHonor, 1);
                break;
        }
    }
}
