namespace LanternLane.Game.Shell;

/// <summary>Currency that flies to a target, where its amount then pops up. It ends after three seconds at the latest.</summary>
public abstract class UIScreenFlyingMoney : Component
{
    private const int TIME_OUT_MS = 3000;

    /// <summary>The amount's group, hidden until the first icon has arrived.</summary>
    public Node transPos = null!;
    public Label textMoney = null!;
    public Action? onFloatCompleted;

    private TimeCounter? _tc;

    protected void SetAmount(double count)
    {
        textMoney.Text = CommonFloatUI.AmountText(count, markLoss: true);
        transPos.Active = false;
    }

    protected void RestartTimeOut()
    {
        _tc?.dispose();
        _tc = new TimeCounter(TIME_OUT_MS, true, Finish);
        _tc.Start();
    }

    protected static Tween Shrink(Node icon, float seconds) => Tween.Scale(icon, Vector2.Zero, seconds).WithEase(Ease.InExpo);

    protected Tween RaiseAmount(Vector2 target, float seconds)
    {
        transPos.Active = true;
        Tween.KillAll(transPos);
        transPos.WorldPosition = target - new Vector2(0, 5);
        return Tween.Move(transPos, target, seconds);
    }

    /// <summary>Only the first of the time-out and the animation's own end counts.</summary>
    protected void Finish()
    {
        if (_tc == null) return;
        _tc.dispose();
        _tc = null;
        onFloatCompleted?.Invoke();
    }

    protected override void OnDestroy() => _tc?.dispose();
}
