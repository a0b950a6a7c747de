namespace LanternLane.Game.Shell;

/// <summary>The small loading mask. It has one look for a short wait and another once the wait drags on.</summary>
public sealed class LoadingUI : Component
{
    /// <summary>Real seconds until the second look.</summary>
    public float FIRST_INTERVAL = 1;
    public Node objFirst = null!;
    public Node objLast = null!;
    public Label textContent = null!;

    private float? _lastShowTime;

    public void SetContent(string text) => textContent.Text = text;

    /// <summary>Starts the wait, unless the mask is up already.</summary>
    public void SetForShow()
    {
        if (_lastShowTime != null) return;
        _lastShowTime = TimeUtil.shareRealTimeSincePlay;
        ShowLook(isLongWait: false);
    }

    protected override void OnUpdate() => ShowLook(TimeUtil.shareRealTimeSincePlay - _lastShowTime > FIRST_INTERVAL);

    protected override void OnDisable()
    {
        _lastShowTime = null;
        ShowLook(isLongWait: false);
    }

    private void ShowLook(bool isLongWait)
    {
        objFirst.Active = !isLongWait;
        objLast.Active = isLongWait;
    }
}
