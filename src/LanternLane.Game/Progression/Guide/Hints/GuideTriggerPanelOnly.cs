namespace LanternLane.Game.Progression;

/// <summary>
/// A hint that is a note laid over the panel which it explains. Notes that start one another make a chain, which is
/// saved as seen only once its last note has closed: a chain cut short by a quit plays again from its first note.
/// </summary>
public abstract class GuideTriggerPanelOnly : GuideTriggerBase
{
    private readonly PanelSlot<UIGuideTriggerMask> _uiGuide;
    private readonly string _uiContent;
    private readonly int? _nextHint;
    private bool _isClosed;

    /// <param name="nextHint">The hint that its closing starts.</param>
    protected GuideTriggerPanelOnly(string uiPath, string uiContent, int? nextHint = null)
    {
        _uiGuide = new(uiPath) { OnMissing = EndChain };
        (_uiContent, _nextHint) = (uiContent, nextHint);
    }

    public override void StartGuide()
    {
        PlayerData.Instance.guideTriggerPlaying[guideGroup] = chainStart;
        _uiGuide.Open(OnUICheckLoaded);
    }

    public override void StartClose(int guideGroupArg)
    {
        if (guideGroupArg == guideGroup) Close();
    }

    protected virtual void OnCloseCall()
    {
        _uiGuide.Close();
        if (_nextHint is not { } next || !GuideFactory.instance.CheckStartTrigger(next, chainStart)) EndChain();
    }

    /// <summary>Closes once: a note that is closing can still see its target go in the same frame.</summary>
    private void Close()
    {
        if (_isClosed) return;
        _isClosed = true;
        OnCloseCall();
    }

    private void EndChain()
    {
        var playing = PlayerData.Instance.guideTriggerPlaying;
        foreach (var (hint, start) in playing.ToArray())
        {
            if (start == chainStart) playing.Remove(hint);
        }
    }

    private void OnUICheckLoaded(UIGuideTriggerMask panel)
    {
        panel.onCloseCall = Close;
        panel.SetData(Tr.Text(_uiContent));
    }
}
