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

    /// <summary>The text of the request that the mask stands for.</summary>
    public string Content { get; private set; } = "";

    /// <summary>Texts such as "loading ORDER" name a load for the developer; the player reads the usual line instead.</summary>
    public void SetContent(string text)
    {
        Content = text;
        textContent.Text = text.StartsWith("loading", StringComparison.Ordinal) ? Tr.Text("界面加载中") : text;
    }

    /// <summary>Starts the wait, unless the mask is up already.</summary>
    public void SetForShow()
    {
        if (_lastShowTime != null) return;
        _lastShowTime = TimeUtil.shareRealTimeSincePlay;
        ShowLook(isLongWait: false);
    }

    protected override void OnUpdate()
    {
        if (objLast.Active || _lastShowTime is not { } since || TimeUtil.shareRealTimeSincePlay - since <= FIRST_INTERVAL) return;
        Log.Info("Still waiting : " + Content);
        ShowLook(isLongWait: true);
    }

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
