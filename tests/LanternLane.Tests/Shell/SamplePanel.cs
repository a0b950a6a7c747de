/*
 * Gives the panel tests a minimal panel with its open and close events, bound so that each open
 * event copies its number into the panel loaded from UI/Sample.
 */
namespace LanternLane.Tests.Shell;

public sealed class SamplePanel : Popup<MEvent_SampleClose>
{
    public Label title = null!;
    public int number;
}

public sealed class MEvent_SampleOpen : ModuleEvent
{
    public int number;
}

public sealed class MEvent_SampleClose : ModuleEvent;

public sealed class SampleProcessor : UIProcessor
{
    protected override void RegistBinder() =>
        Bind<SamplePanel, MEvent_SampleOpen, MEvent_SampleClose>("SAMPLE", "UI/Sample", (panel, evt) => panel.number = evt.number);
}
