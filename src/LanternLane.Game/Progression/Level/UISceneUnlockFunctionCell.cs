/*
 * Fills itself from one unlock row: the function's translated name in colour, and an icon picked
 * by its key. A null row leaves the cell's text and picture untouched.
 */
namespace LanternLane.Game.Progression;

/// <summary>One unlocked function in the level-up popup.</summary>
public sealed class UISceneUnlockFunctionCell : Component
{
    public Label textContent = null!;
    public Image imageIcon = null!;
    public Button btnJump = null!;

    private UnlockConfigData? _cfg;

    public void SetData(UnlockConfigData? cfg)
    {
        _cfg = cfg;
        if (_cfg is null) return;
        // The text function captures this local and not the field, so it keeps naming this row
        // even if _cfg changes later.
        var name = _cfg.name;
        textContent.Write(() => Tr.Format("解锁功能{0}", $"\n<color=#FBE005>\"{Tr.Text(name)}\"</color>"));
        imageIcon.Picture = Content.Load<Picture>("UI/Icons/" + IconOf(_cfg.index));
        RefreshButton();
    }

    public void RefreshButton() => btnJump.Node.Active = false;

    /// <summary>
    /// Only the part before the first underscore counts, so a key "f_a" for one entry gets the icon
    /// of "f". Unlisted keys get the gift.
    /// </summary>
    private static string IconOf(string unlockKey) => unlockKey.Split('_')[0] switch
    {
        UnlockConfig.FUNC_MARKTETING => "campaign",
        UnlockConfig.FUNC_AREA => "level",
        UnlockConfig.FUNC_DONATE or UnlockConfig.FUNC_DONATE_CELL => "donate",
        UnlockConfig.FUNC_MR_WANG => "merchant",
        UnlockConfig.FUNC_EDIT => "arrange",
        UnlockConfig.FUNC_TECH => "tech",
        UnlockConfig.FUNC_MISSION => "mission",
        UnlockConfig.FUNC_INVEST => "coins_pile",
        UnlockConfig.FUNC_VIP_DEAL => "vip",
        UnlockConfig.FUNC_BOOK => "book",
        _ => "gift",
    };
}
