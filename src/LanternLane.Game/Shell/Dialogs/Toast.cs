/*
 * Shows one message at a time on its node. StartToast stores the timings and raises the flag that
 * lets OnUpdate work. From then on each frame compares the real time passed with two marks, first
 * holding the text, then fading it, and finally taking the node off the loading layer that OnStart
 * put it on.
 */
namespace LanternLane.Game.Shell;

/// <summary>A message that shows for a while and fades away, on real time.</summary>
public sealed class Toast : Component
{
    public Image imageBg = null!;
    public Label textContent = null!;
    public byte START_ALPHA = 180;

    private float _startTime;
    private float _toastTimeSec;

    /// <summary>When the fade ends, counted from the start.</summary>
    private float _fadeOutTime;
    private bool _isRunning;

    public void StartToast(string content, float toastTimeSec, float fadeOutTime)
    {
        _startTime = TimeUtil.shareRealTimeSincePlay;
        _toastTimeSec = toastTimeSec;
        // Both marks count from the start: 2 seconds of toast and 0.5 of fade give 2 and 2.5.
        _fadeOutTime = toastTimeSec + fadeOutTime;
        textContent.Text = content;
        SetAlpha(START_ALPHA);
        _isRunning = true;
    }

    protected override void OnStart() => LayerManager.instance.uiContainer.AddLoading(Node, aboveAll: true);

    protected override void OnUpdate()
    {
        if (!_isRunning) return;
        var passTime = TimeUtil.shareRealTimeSincePlay - _startTime;
        if (passTime > _fadeOutTime)
        {
            SetAlpha(1);
            _isRunning = false;
            LayerManager.instance.uiContainer.RemoveLoading(Node, true);
        }
        else if (passTime > _toastTimeSec)
        {
            // Here the time lies between the two marks, so the divisor is above zero; a fade of 0
            // goes straight to the branch above.
            var progress = (passTime - _toastTimeSec) / (_fadeOutTime - _toastTimeSec);
            // A quarter cosine falls slowly at first: halfway through, 180 becomes 127.
            SetAlpha(MathF.Round(MathF.Cos(progress * MathF.PI / 2) * START_ALPHA));
        }
    }

    private void SetAlpha(float alpha)
    {
        imageBg.Color = Color.Black with { A = alpha / 255 };
        textContent.Color = Color.White with { A = alpha / 255 };
    }
}
