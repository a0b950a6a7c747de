/*
 * Runs one game on its SlotGameData. OnClickSpin takes a spin, RunSpin draws a symbol for each
 * reel and works out the win, the last reel's stop starts a short pause, and SyncRewardWithDisplay
 * then adds the win to the score. The flag _isRunning stays set from RunSpin to that payout and
 * blocks new spins and the refill button, while _rewardMoney and _resultKey carry the outcome
 * between the steps. Settle disposes the game, then sends its score and closes the window.
 */
namespace LanternLane.Game.Special;

/// <summary>The game inside the slot window. A spin's outcome is fixed when it starts; the reels only show it.</summary>
public sealed partial class SlotGame : Component
{
    private const float _CHECK_INTERVAL = 0.5f;
    private const float PAYOUT_DELAY_MS = 500;

    public Label textEarn = null!;
    public Label textCost = null!;
    public Button btnSpin = null!;
    public Button btnTimesAD = null!;
    public AudioSource audioRunning = null!;

    /// <summary>Greyed when no spin is left.</summary>
    public List<Image> spinGraphicGroup = [];

    /// <summary>The reels from left to right, and the win mark of each.</summary>
    public List<SlotWheel> wheelList = [];
    public List<Node> vfxWinList = [];
    public ClipPlayer animPlayLight = null!;
    public readonly List<int> resultKeyList = [];

    private TimeCounter? _tcRun;
    private bool _isRunning;
    /// <summary>
    /// Starts below zero so that the first update already passes the interval check: 0 - (-1) is
    /// more than 0.5.
    /// </summary>
    private float _lastTime = -1;
    private long _rewardMoney;
    private int _resultKey = NO_WIN_KEY;
    private bool _isDispose;
    private bool _isAsking;
    /// <summary>
    /// A win paid out while the settle question was open, kept for PlayOn to celebrate.
    /// </summary>
    private long _heldWin;

    public SlotGameData data { get; set; } = new();

    public void SetData(SlotGameData gameData) => data = gameData;

    public bool CheckCostEnough() => data.times > 0;

    public void RefreshUI()
    {
        RefreshSpinBtn();
        textCost.Text = $"{data.times}";
        btnTimesAD.Node.Active = data.adTimes > 0;
    }

    public void RefreshAudio() => audioRunning.Volume = SimpleAudioManager.Instance.GetResultVolumn(false) * SimpleAudioManager.Instance.totalVolumn;

    /// <summary>
    /// Asks whether to end the game. A spin that pays out meanwhile adds to the score behind the question, and is
    /// celebrated only once the player chooses to play on, so that its popup never covers the question.
    /// </summary>
    public void AskToSettle(string question, string? confirmText = null)
    {
        _isAsking = true;
        CommonUI.ShowConfirm("提示", question, true, Settle, PlayOn, confirmText);
    }

    /// <summary>Ends the game on the score shown: a spin still turning, or not yet paid out, adds nothing.</summary>
    public void Settle()
    {
        if (data.isSettled) return;
        Dispose();
        // The result goes out before the close, because its handler finds the game through the
        // open window and marks it settled there.
        new MEvent_SpecialSendSlotGameResult { score = data.score }.Dispatch();
        new MEvent_SpecialUISlotGameClose().Dispatch();
    }

    protected override void OnStart()
    {
        btnSpin.Clicked += OnClickSpin;
        btnTimesAD.Clicked += OnClickTimesAD;
        // The last reel is given the longest run, so its stop stands for the whole spin.
        wheelList[^1].onStopRunning = OnStopRunning;
        RefreshUI();
        RefreshLabel();
    }

    protected override void OnUpdate()
    {
        if (TimeUtil.shareTimeSincePlay - _lastTime <= _CHECK_INTERVAL) return;
        _lastTime = TimeUtil.shareTimeSincePlay;
        RefreshSpinBtn();
    }

    protected override void OnDestroy() => Dispose();

    private void RefreshSpinBtn()
    {
        foreach (var graphic in spinGraphicGroup) graphic.Greyed = !CheckCostEnough();
    }

    private void OnClickSpin()
    {
        if (_isRunning) return;
        if (!CheckCostEnough())
        {
            ShowTimeCostAD();
            return;
        }
        Cost();
        RefreshUI();
        RunSpin();
    }

    private void Cost() => data.times--;

    private void RunSpin()
    {
        // The previous spin's timer, results and win marks must be gone before new ones are made.
        DisposeTc();
        resultKeyList.Clear();
        ClearWinResultKey();
        _isRunning = true;
        animPlayLight.Play("vfx_ui_light_loop02_anim");
        SfxUtils.Play("sfx_stakeupbtn");
        RefreshAudio();
        audioRunning.Enabled = true;
        audioRunning.Play();

        foreach (var (index, wheel) in wheelList.Index())
        {
            var target = wheel.GetSlotPropKey();
            // A roll of 0.2 gives ceiling(0.6) + 3 = 4 full turns. Durations grow by reel, 1 s,
            // 1.4 s, 1.8 s, so the reels stop from left to right.
            wheel.StartRunning(target, turns: (int)MathF.Ceiling(Chance.Value * 3) + 3, duration: 1 + 0.4f * index);
            resultKeyList.Add(target);
        }
        // Needs the symbols of all reels, so it follows the loop. A bet of 100 with a multiplier
        // of 2.5 wins 250; a result without a win gives 0.
        _rewardMoney = SlotRules.Win(GetBetMoney(), GetRewardTimes(resultKeyList, out _resultKey));
    }

    private void OnStopRunning()
    {
        audioRunning.Stop();
        audioRunning.Enabled = false;
        if (_rewardMoney > 0) ShowWinResultKey();
        DisposeTc();
        _tcRun = new TimeCounter(PAYOUT_DELAY_MS, autoDispose: true, SyncRewardWithDisplay);
        _tcRun.Start();
    }

    private void ShowWinResultKey()
    {
        // A face win lights every mark. Otherwise results 7, 3, 7 with key 7 light the first and
        // third. There must be a result for each mark.
        foreach (var (index, mark) in vfxWinList.Index()) mark.Active = _resultKey == FACE_WIN_KEY || resultKeyList[index] == _resultKey;
    }

    private void ClearWinResultKey() => vfxWinList.ForEach(mark => mark.Active = false);

    private void SyncRewardWithDisplay()
    {
        _isRunning = false;
        animPlayLight.Play("vfx_ui_light_loop_anim");
        // This must precede SyncReward, which overwrites _rewardMoney once it is paid.
        if (_isAsking) _heldWin = _rewardMoney;
        else Celebrate(_rewardMoney);
        SyncReward();
        _resultKey = NO_WIN_KEY;
        RefreshUI();
    }

    private void PlayOn()
    {
        _isAsking = false;
        Celebrate(_heldWin);
        _heldWin = 0;
    }

    private static void Celebrate(long win)
    {
        if (win <= 0) return;
        SfxUtils.Play("sfx_bigwin", needMixBgm: true);
        new MEvent_SpecialUISlotGameWinOpen { scoreStr = $"+{win}" }.Dispatch();
    }

    private void SyncReward()
    {
        if (_rewardMoney <= 0) return;
        data.score += _rewardMoney;
        textEarn.Text = DisplayUtils.ToSIPrefix(data.score);
        // Marks the win as paid, so another call adds nothing to the score.
        _rewardMoney = -1;
        CommonEventList.Existing?.evtHUD.Dispatch();
        CommonEventList.Existing?.SaveDelay();
    }

    private void DisposeTc()
    {
        _tcRun?.dispose();
        _tcRun = null;
    }

    private void Dispose()
    {
        // Both Settle and OnDestroy come here; the second call does nothing.
        if (_isDispose) return;
        _isDispose = true;
        // Together with stopping the timer this cuts off the payout of a spin still under way, so
        // the score no longer changes after settling.
        wheelList[^1].onStopRunning = null;
        DisposeTc();
    }
}
