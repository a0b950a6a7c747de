namespace LanternLane.Game.DevTools;

/// <summary>Runs one action a step, and completes in the step after the last. A subclass lists the actions.</summary>
public class CoreTimeEventsQuest : CoreTimeQuest
{
    protected readonly List<Action> _stepList = [];

    private int _index;
    private bool _isCompleted;

    public void Update()
    {
        if (!_isCompleted && _index < _stepList.Count) _stepList[_index++]();
        else _isCompleted = true;
    }

    public bool IsCompleted() => _isCompleted;

    public bool IsNeedSave() => false;
}
