/*
 * Draws one museum from its config row, its unlock state and its entry in donationNextTimeMap.
 * RefreshUI decides between the locked and open faces and notes whether a donation is under way;
 * OnUpdate then rewrites only the countdown. The buttons open the picker for this museum or ask
 * TreasureDealUtils to speed the donation up.
 */
namespace LanternLane.Game.Panels;

/// <summary>One museum: locked, ready for a donation, or counting down its transport.</summary>
public sealed class UITreasureDonateCell : LoopCell<DonationConfigData, UITreasureDonate>
{
    private const float _CHECK_ONLINE_INTERVAL = 0.5f;

    public Label textName = null!;
    public Label textDesc = null!;
    /// <summary>The note on a high day.</summary>
    public Node objImpact = null!;
    public Label textImpact = null!;
    public Button btnDonate = null!;
    public Label textRemainTime = null!;
    public Button btnSpeedUp = null!;
    public Node objRunning = null!;
    public Node objWaiting = null!;
    public Node objUnlock = null!;
    public Node objLock = null!;
    public Label textLock = null!;
    public DynamicImageContainer containerIcon = null!;

    /// <summary>
    /// Taken at RefreshUI and not updated by the countdown, so the faces switch only when the cell
    /// is refreshed.
    /// </summary>
    private bool _isRunning;
    private float _lastOnlienCheckTime = -30;

    public override void RefreshUI()
    {
        // The presence of a key is what counts as running; the value is the end time that
        // RefreshTime reads.
        _isRunning = TreasureData.Instance.donationNextTimeMap.ContainsKey(data.index);
        // The open face's texts and picture are written only when Show reports the museum as
        // unlocked.
        if (LockedFace.Show(UnlockConfig.FUNC_DONATE_CELL, data.index, objUnlock, objLock, textLock)) RefreshUnlock();
        RefreshTime();
    }

    /// <summary>The locked face shows only its level, which <see cref="LockedFace"/> writes.</summary>
    public void RefreshLock() { }

    protected override void OnStart()
    {
        btnDonate.Clicked += OnClickDonate;
        btnSpeedUp.Clicked += OnClickSpeedUp;
    }

    protected override void OnUpdate()
    {
        if (_isRunning && TimeUtil.RealIntervalPassed(ref _lastOnlienCheckTime, _CHECK_ONLINE_INTERVAL)) RefreshTime();
    }

    private void RefreshUnlock()
    {
        objImpact.Active = TreasureDealUtils.IsHighDay(data);
        textImpact.Text = Tr.Text(data.highDescription);
        textDesc.Text = Tr.Text(data.description);
        textName.Text = Tr.Text(data.name);
        containerIcon.Show(data.path);
        (objRunning.Active, objWaiting.Active) = (_isRunning, !_isRunning);
    }

    private void RefreshTime()
    {
        // A museum without an entry has no countdown to write, which is the normal case while it
        // waits for a donation.
        if (!TreasureData.Instance.donationNextTimeMap.TryGetValue(data.index, out var end)) return;
        textRemainTime.Text = TimeUtil.FormatCountdownString(WallClock.Left(end), "D");
    }

    private void OnClickDonate() => new MEvent_TreasureDonateSelectUIOpen { donateCfg = data }.Dispatch();

    private void OnClickSpeedUp() => TreasureDealUtils.DonateSpeedUp(data.index);
}
