/*
 * Draws money, honour, level, mission flag and the Mr Wang button from the game's shared data.
 * OnStart binds the buttons and draws everything once; after that HUDProcessor calls RefreshUI
 * when something has changed. Only the countdown runs on a timer of its own, from OnUpdate.
 */
namespace LanternLane.Game.Shell;

/// <summary>The overlay of the shop floor. It shows what other modules own and changes none of it.</summary>
public sealed partial class UIHUD : Component
{
    private const float _CHECK_ONLINE_INTERVAL = 0.5f;

    /// <summary>Where flying money lands.</summary>
    public static Vector2 posMoney;

    /// <summary>Where flying honour lands.</summary>
    public static Vector2 posHonor;

    public Label textMoney = null!;
    public Label textHonor = null!;
    public Label textLevel = null!;
    public Image imageLevelExp = null!;
    public Label textMrWangTime = null!;
    public Node objMissionFlag = null!;

    private int _lastLevel = -1;
    private string _lastLanguage = "";
    private float _lastOnlienCheckTime = -30;

    public void RefreshUI()
    {
        RefreshCurrency();
        RefreshLevel();
        RefreshMission();
        RefreshMrWang();
    }

    public void RefreshCurrency()
    {
        textMoney.Text = DisplayUtils.ToSIPrefix(SceneData.Instance.cash);
        textHonor.Text = DisplayUtils.ToSIPrefix(PlayerData.Instance.honor);
    }

    public void RefreshLevel()
    {
        var (levels, player) = (GlobalLevelManager.Instance, PlayerData.Instance);
        // Set first, because the check below reads this state back to tell whether a level-up
        // waits.
        btnLevelUp.Node.Active = levels.CanUpgrade();

        // While a level-up waits, text and bar stand still, unless they have yet to be written in this language.
        var isWritten = _lastLanguage == LanguageData.Language;
        if (isWritten && btnLevelUp.Node.Active) return;
        // The label is written again only for a new level or language, while the bar below follows
        // every gain of experience.
        if (!isWritten || _lastLevel != player.level)
        {
            textLevel.Write(() => levels.CanGetExpInThisCity() ? Tr.Format("等级{0}", player.level) : Tr.Text("最大"));
            (_lastLevel, _lastLanguage) = (player.level, LanguageData.Language);
        }
        // With 30 of 120 experience the bar is a quarter full. A missing row or a zero requirement
        // shows it full and avoids the division.
        imageLevelExp.Fill = levels.GetCurrentLvCfg() is { exp: > 0 } row ? (float)player.levelExp / row.exp : 1;
    }

    public void RefreshMission()
    {
        var running = MissionManager.Instance.GetCurrentLvRunningDatas(MissionManager.Instance.missionDatas);
        // Past the last group there is no row, and comparing with null gives false, so the flag
        // stays off. If the next row opens at level 10, level 9 gives false and level 10 true.
        var isNextGroupOpen = PlayerData.Instance.level >= MissionLevelConfig.Instance.GetCfg(MissionData.Instance.level + 1)?.openLv;
        // An open group raises the flag when no mission is running or at least one is completed.
        objMissionFlag.Active = isNextGroupOpen && (running.Count == 0 || running.Exists(mission => mission.IsCompleted()));
    }

    public void RefreshMrWang()
    {
        btnMrWang.Node.Active = SpecialData.Instance.nextSendGoodsTime != SpecialData.NO_VISIT;
        RefreshMrWangTimeText();
    }

    public void RefreshMrWangTimeText()
    {
        var arrival = SpecialData.Instance.nextSendGoodsTime;
        // The old text can stay, as RefreshMrWang hides the button in this state.
        if (arrival == SpecialData.NO_VISIT) return;
        // Taken outside the lambda, so a language switch composes the same number again until the
        // next tick.
        var remaining = WallClock.Left(arrival);
        textMrWangTime.Write(() => remaining > 0 ? TimeUtil.FormatCountdownString(remaining, "D") : Tr.Text("去看看"));
    }

    protected override void OnStart()
    {
        // Read once at start; later moves of the labels do not change these landing points.
        posMoney = textMoney.Node.WorldPosition;
        posHonor = textHonor.Node.WorldPosition;
        BindButtons();
        RefreshUI();
    }

    protected override void OnUpdate()
    {
        if (TimeUtil.RealIntervalPassed(ref _lastOnlienCheckTime, _CHECK_ONLINE_INTERVAL)) RefreshMrWangTimeText();
    }
}
