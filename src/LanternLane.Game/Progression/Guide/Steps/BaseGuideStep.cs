namespace LanternLane.Game.Progression;

/// <summary>A tutorial step: it waits for its trigger and a clear screen, then tells its story, then shows its pages.</summary>
public class BaseGuideStep
{
    private const int RETRY_MS = 200;

    public required GuideConfigData cfg;

    protected bool _isStart;

    private bool _isWaittingStart;
    private bool _waitingStory;
    private TimeCounter? _tcStory;

    // A story holds up the loading mask until its panel is there, so this also waits for stories.
    private static bool IsScreenBusy => CommonUI.HasUIInPopUp() || CommonUI.HasUIMask();

    public virtual void StartStep()
    {
        if (cfg.trigger.Length == 0) ShowStory();
        else _isWaittingStart = true;
    }

    public virtual void DoTrigger(ModuleEvent evt)
    {
        if (!_isWaittingStart || !TriggerCheckStart(evt)) return;
        _isWaittingStart = false;
        ShowStory();
    }

    protected virtual void ShowStory()
    {
        if (_isStart) return;
        _waitingStory = true;
        CheckShowStory();
    }

    protected virtual void OnStoryEnd()
    {
        if (cfg.guidePictureArr.Length == 0) EndStep();
        else new MEvent_GuideUIOpen { cfgArr = cfg.guidePictureArr, onCompletedCall = EndStep }.Dispatch();
    }

    protected virtual bool TriggerCheckStart(ModuleEvent evt) => evt.GetType().Name == cfg.trigger;

    protected virtual void EndStep()
    {
        if (!_isStart) return;
        new MEvent_GuideStepGoNext().Dispatch();
        _isStart = false;
    }

    /// <summary>Lets a hint run once more: at once if <paramref name="isDue"/>, else when its occasion comes.</summary>
    protected static void RearmHint(int hint, bool isDue)
    {
        PlayerData.Instance.guideTriggerMap.Remove(hint);
        if (isDue) GuideFactory.instance.CheckStartTrigger(hint);
    }

    private void CheckShowStory()
    {
        _tcStory?.dispose();
        _tcStory = null;
        if (!_waitingStory) return;
        if (IsScreenBusy)
        {
            _tcStory = new TimeCounter(RETRY_MS, autoDispose: true, CheckShowStory);
            _tcStory.Start();
            return;
        }
        (_isStart, _waitingStory) = (true, false);
        if (cfg.story == 0) OnStoryEnd();
        else new MEvent_StoryStart { storyGroupID = cfg.story, onCompletedCall = OnStoryEnd }.Dispatch();
    }
}
