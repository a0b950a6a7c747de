namespace LanternLane.Game.Progression;

/// <summary>Runs the latest hint. An earlier one that is still on screen closes by its own button.</summary>
public sealed class GuideTriggerProcessor : UIProcessor
{
    private GuideTriggerBase? _guide;

    protected override Type[] listenModuleEvents() => [typeof(MEvent_GuideTriggerStart), typeof(MEvent_GuideTriggerClose)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_GuideTriggerStart start: HandleTriggerStart(start); break;
            case MEvent_GuideTriggerClose close: HandleTriggerClose(close); break;
        }
    }

    private void HandleTriggerStart(MEvent_GuideTriggerStart evt)
    {
        _guide = evt.trigger;
        _guide?.StartGuide();
    }

    private void HandleTriggerClose(MEvent_GuideTriggerClose evt) => _guide?.StartClose(evt.guideType);
}
