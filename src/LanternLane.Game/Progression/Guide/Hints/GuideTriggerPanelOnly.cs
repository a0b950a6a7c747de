namespace LanternLane.Game.Progression;

/// <summary>A hint that is a note laid over the panel which it explains.</summary>
/// <param name="nextHint">The hint that its closing starts.</param>
public abstract class GuideTriggerPanelOnly(string uiPath, string uiContent, int? nextHint = null) : GuideTriggerBase
{
    private readonly PanelSlot<UIGuideTriggerMask> _uiGuide = new(uiPath);

    public override void StartGuide() => _uiGuide.Open(OnUICheckLoaded);

    public override void StartClose(int guideGroupArg)
    {
        if (guideGroupArg == guideGroup) OnCloseCall();
    }

    protected virtual void OnCloseCall()
    {
        _uiGuide.Close();
        if (nextHint is { } next) GuideFactory.instance.CheckStartTrigger(next);
    }

    private void OnUICheckLoaded(UIGuideTriggerMask panel)
    {
        panel.onCloseCall = OnCloseCall;
        panel.SetData(Tr.Text(uiContent));
    }
}
