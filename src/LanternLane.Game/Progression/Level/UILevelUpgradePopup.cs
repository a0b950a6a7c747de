namespace LanternLane.Game.Progression;

/// <summary>Celebrates the shop's new level and lists what that level has unlocked.</summary>
public sealed class UILevelUpgradePopup : Popup<MEvent_LevelUpgrdeUIClose>
{
    public const string CELL_PATH_CONST = "UI/level/UISceneUnlockFunctionCell";
    public const float INTERVAL_STAR = 85;

    public Label textLevel = null!;
    public Node tfGrid = null!;

    public void InitData()
    {
        tfGrid.DestroyChildren();
        foreach (string key in GlobalLevelManager.Instance.GetCurrentLvCfg()?.unlockFuncs ?? [])
        {
            if (UnlockConfig.Instance.GetCfg(key) is not { } function) continue;
            if (GameLoader.Instance.LoadObjectSync(CELL_PATH_CONST) is not Template template) break;
            Tr.Instantiate<UISceneUnlockFunctionCell>(template, tfGrid).SetData(function);
        }
        SetStars(PlayerData.Instance.level);
    }

    public void SetStars(int level) => textLevel.Write(() => Tr.Format("等级{0}", level));

    /// <summary>Nothing to redo: the popup is filled anew at every opening.</summary>
    public void RefreshLanguage() { }
}
