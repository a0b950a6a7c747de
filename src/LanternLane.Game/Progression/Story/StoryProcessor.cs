/*
 * Steps through the lines of a story group and shows them in one panel. A start event loads the
 * lines, each next event moves the index, and the end and a skip share one path that clears the
 * state, closes the panel and runs the end action.
 */
namespace LanternLane.Game.Progression;

/// <summary>Plays one story at a time. A new one replaces the running one, whose end action then never runs.</summary>
public sealed class StoryProcessor : UIProcessor
{
    public const string UI_PATH = "UI/guide/UIStory";

    private readonly PanelSlot<UIStoryTalk> _uiTalk = new(UI_PATH);
    private List<StoryConfigData>? _scenarioList;
    private int _scenarioIndex;
    private Action? _onCompletedCall;

    protected override Type[] listenModuleEvents() => [typeof(MEvent_StoryStart), typeof(MEvent_StorySkip), typeof(MEvent_StoryNext)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_StoryStart start: HandleScenarioStart(start); break;
            case MEvent_StorySkip: HandleScenarioSkip(); break;
            case MEvent_StoryNext: HandleScenarioNext(); break;
        }
    }

    private void HandleScenarioStart(MEvent_StoryStart evt)
    {
        // An unknown or empty group changes nothing, so a running story goes on.
        if (StoryConfig.Instance.GetStoryGroup(evt.storyGroupID) is not { Count: > 0 } lines) return;
        (_scenarioList, _scenarioIndex, _onCompletedCall) = (lines, 0, evt.onCompletedCall);
        TalkOpen();
    }

    private void HandleScenarioNext()
    {
        // With three lines the index goes 0, 1, 2, and the next step to 3 ends the story. With no
        // story the comparison with null is false, which also leads to the skip.
        if (++_scenarioIndex < _scenarioList?.Count) TalkOpen();
        else HandleScenarioSkip();
    }

    private void HandleScenarioSkip()
    {
        // Taken out before the fields are cleared and run last, so the action can start another
        // story without having its state wiped.
        var onCompleted = _onCompletedCall;
        (_scenarioList, _scenarioIndex, _onCompletedCall) = (null, 0, null);
        _uiTalk.Close();
        onCompleted?.Invoke();
    }

    private void TalkOpen()
    {
        if (_uiTalk.Panel is { } panel) ShowLine(panel);
        else _uiTalk.Open(ShowLine);
    }

    /// <summary>
    /// Reads the fields when called; with no story it passes null, and the panel draws nothing.
    /// </summary>
    private void ShowLine(UIStoryTalk panel) => panel.SetData(_scenarioList?[_scenarioIndex]);
}
