namespace LanternLane.Game.Shell;

/// <summary>
/// The full-screen curtain. Its clip "LoadingOpen" ends with the event <see cref="FadeInEvent"/>, and "LoadingClose"
/// with <see cref="ClosedEvent"/>.
/// </summary>
public sealed class LoadingMask : Component
{
    public Label textContent = null!;
    public ClipPlayer anim = null!;
    public Action? fadeInCallback;
    public Action? closeCallback;

    private bool _isClosing;

    public void SetContent(string text) => textContent.Text = text;

    public void SetFadeInCallback(Action? callback) => fadeInCallback = callback;

    public void CloseLoading(Action? callback)
    {
        Log.Info("call close loading");
        closeCallback = callback;
        _isClosing = true;
        anim.Play("LoadingClose");
    }

    public void FadeInEvent()
    {
        anim.Play("LoadingLoop");
        fadeInCallback?.Invoke();
    }

    public void ClosedEvent()
    {
        Log.Guard(closeCallback);
        Log.Info("remove loading");
        LayerManager.instance.uiContainer.RemoveLoading(Node, true);
    }

    protected override void OnStart()
    {
        anim.EventReached += name =>
        {
            if (name == nameof(FadeInEvent)) FadeInEvent();
            else if (name == nameof(ClosedEvent)) ClosedEvent();
        };
        // A curtain can be told to close before it has started.
        if (!_isClosing) anim.Play("LoadingOpen");
    }
}
