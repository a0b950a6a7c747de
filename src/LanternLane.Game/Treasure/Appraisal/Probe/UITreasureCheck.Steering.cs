/*
 * Steers the probe from the player's pad. On each fixed step UpdatePad reads the pad, pays for the
 * movement in battery power, moves the probe and draws the stick; UpdateMoveSound then uses the
 * _isMoving it left behind. isStopRunning shuts the pad out: SetStopMovingShortTime and EndLayer
 * raise it, EndFreeze and SetData lower it. The limits and the dead zone are worked out in OnStart
 * and are zero until then.
 */
namespace LanternLane.Game.Treasure;

// The pad, the stick and the probe's movement.
public sealed partial class UITreasureCheck
{
    private const float _audioInterval = 0.5f;
    private const float _STICK_REACH = 100;
    private const float _STICK_RETURN_SECONDS = 0.08f;
    private const int _FREEZE_MS = 1500;

    private static readonly int[] _missionBattery = [MissionConst.BATTERY_COST];

    public UIPlayerController ctrlPad = null!;
    public Node rectStick = null!;

    /// <summary>The probe, placed from the centre of the picture.</summary>
    public Node rectChecker = null!;
    public Node rectCheckerDir = null!;
    public Node objMoveSfx = null!;

    /// <summary>Units a fixed step.</summary>
    public float speed = 10;

    /// <summary>The pad's dead zone, as a share of the probe's width.</summary>
    public float ignoreDistanceFactor = 0.3f;

    private double _lastAudioCheckTime = -30;
    private bool _isMoving;
    private Tween? _stickReturn;
    private TimeCounter? _tcStop;

    public float maxHalfWidth { get; private set; }

    public float maxHalfHeight { get; private set; }

    public float ignoreDistance { get; private set; }

    /// <summary>The probe neither moves nor listens.</summary>
    public bool isStopRunning { get; private set; }

    /// <summary>Takes the pad out of the player's hand for a moment, so that a hint is not dismissed unread.</summary>
    public void SetStopMovingShortTime()
    {
        // A second call does not lengthen a freeze that is running, and the stop between two
        // layers is left as it is.
        if (isStopRunning || Node.IsDoomed) return;
        Log.Info("OnCall UITreasureCheck SetStopMovingShortTime");
        isStopRunning = true;
        if (ctrlPad.eventComponent is { } touches)
        {
            Controls.WidgetsEnabled = false;
            Controls.Selected = null;
            touches.Enabled = false;
        }
        ctrlPad.CallEndTouch();
        _tcStop?.dispose();
        _tcStop = new TimeCounter(_FREEZE_MS, autoDispose: true, EndFreeze);
        _tcStop.Start();
    }

    /// <summary>
    /// Gives back what the freeze took. OnDestroy calls it too while a freeze is pending, so that
    /// the widgets do not stay disabled once the panel has gone.
    /// </summary>
    private void EndFreeze()
    {
        _tcStop?.dispose();
        _tcStop = null;
        isStopRunning = false;
        ctrlPad.eventComponent?.Enabled = true;
        Controls.WidgetsEnabled = true;
    }

    private void UpdatePad()
    {
        _isMoving = false;
        var distance = ctrlPad.moveDistance;
        // A push inside the dead zone falls through to the last case: the stick follows the
        // finger, but no power is asked for and the probe stays put.
        if (!ctrlPad.isDown || isStopRunning)
        {
            ReturnStick();
            objMoveSfx.Active = false;
        }
        else if (distance >= ignoreDistance && !SpendPower())
        {
            ReturnStick();
            TreasureCoreUtils.HintPowerOff();
        }
        else
        {
            // At distance 0 the division has no meaning, so the direction is zero and the stick
            // rests in the centre.
            var dir = distance > 0 ? ctrlPad.pointRelative / distance : Vector2.Zero;
            if (distance > ignoreDistance) MoveProbe(dir);
            _stickReturn?.Kill();
            _stickReturn = null;
            rectStick.Position = dir * Math.Min(distance, _STICK_REACH);
        }
        rectCheckerDir.Active = _isMoving;
        RefreshBatteryPt();
    }

    private bool SpendPower()
    {
        if (!TreasureCoreUtils.CheckMoveScanner(out var apChange)) return false;
        RefreshBattery();
        // Most of the cost shows up here: a step may be allowed without taking a battery, and then
        // neither the effect nor the mission count follows.
        if (apChange < 0)
        {
            vfxPart.CostBattery();
            MissionData.Instance.historyBatteryCost++;
            MissionStatusChecker.HandleConditionChanged(_missionBattery);
        }
        return true;
    }

    private void MoveProbe(Vector2 dir)
    {
        var limit = new Vector2(maxHalfWidth, maxHalfHeight);
        // Keeps the probe's centre on the picture. With a half width of 200 and a speed of 10, a
        // probe at 195 pushed right stops at 200, not 205.
        rectChecker.Position = Vector2.Clamp(rectChecker.Position + dir * speed, -limit, limit);
        rectCheckerDir.Rotation = ctrlPad.moveAngle;
        _isMoving = true;
    }

    /// <summary>
    /// Called on each step while the pad is up, yet starts one tween: the field stays set until
    /// UpdatePad clears it at the next push.
    /// </summary>
    private void ReturnStick() => _stickReturn ??= Tween.MoveAnchored(rectStick, Vector2.Zero, _STICK_RETURN_SECONDS);

    private void UpdateMoveSound()
    {
        if (Clock.Time - _lastAudioCheckTime <= _audioInterval) return;
        _lastAudioCheckTime = Clock.Time;
        objMoveSfx.Active = _isMoving;
        if (_isMoving) CommonEventList.Instance.CloseHint(GuideTriggerConst.CHECK_1);
    }
}
