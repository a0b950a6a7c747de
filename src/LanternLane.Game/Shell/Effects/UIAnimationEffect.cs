/*
 * Pairs a clip with a timer of the same length, and the timer rather than the clip decides when
 * the callback runs. Opening and closing share that one timer, so starting either replaces what it
 * was counting.
 */
namespace LanternLane.Game.Shell;

/// <summary>Plays a panel's open or close clip and calls back when its time is up. Without the clip it never calls back.</summary>
public sealed class UIAnimationEffect : Component
{
    public ClipPlayer? animObj;
    public string animOpenName = "";
    public string animCloseName = "";

    private Action? _openCallback;
    private Action? _closeCallback;
    private bool _isOpening;
    private bool _isClosing;
    private TimeCounter? _tc;

    public void CallOpen(Action? onOpen)
    {
        // A repeated call during the opening is dropped together with its callback.
        if (_isOpening || animObj?.Find(animOpenName) is not { } clip) return;
        (_isOpening, _openCallback) = (true, onOpen);
        Play(clip, CompleteOpen);
    }

    public void CallClose(Action? onClose)
    {
        if (_isClosing || animObj?.Find(animCloseName) is not { } clip) return;
        (_isClosing, _closeCallback) = (true, onClose);
        // The opening is settled before its timer is replaced, or its callback would be lost. The
        // closing flag is already up, so a CallClose made from that callback returns at once.
        CompleteOpen();
        Play(clip, CompleteClose);
    }

    protected override void OnDestroy()
    {
        _tc?.dispose();
        // Destroying the component still runs whatever callback is waiting.
        CompleteOpen();
        CompleteClose();
    }

    private void Play(Clip clip, TimeCounterDelegate completed)
    {
        animObj?.Play(clip.Name);
        _tc?.dispose();
        _tc = new TimeCounter(clip.Length * 1000, true, completed);
        _tc.Start();
    }

    private void CompleteOpen()
    {
        // The field is emptied before the call, so a callback can't run twice.
        Interlocked.Exchange(ref _openCallback, null)?.Invoke();
        _isOpening = false;
    }

    private void CompleteClose()
    {
        Interlocked.Exchange(ref _closeCallback, null)?.Invoke();
        _isClosing = false;
    }
}
