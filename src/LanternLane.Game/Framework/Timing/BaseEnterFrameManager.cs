namespace LanternLane.Game.Framework;

/// <summary>Base of a manager that does one unit of work an interval for as long as it has tasks.</summary>
public class BaseEnterFrameManager : IFrame
{
    public bool useRealTime;

    /// <summary>Milliseconds.</summary>
    protected float _interval = 60;

    private float _lastTime;
    private bool _isStart;

    public void Start()
    {
        if (_isStart) return;
        _isStart = true;
        _lastTime = CatchUp.Now(useRealTime);
        EnterFrame.add(this);
    }

    public void dispose()
    {
        _isStart = false;
        EnterFrame.remove(this);
    }

    public virtual void Update()
    {
        if (getTaskLength() != 0)
        {
            var now = CatchUp.Now(useRealTime);
            var due = CatchUp.StepsDue(now - _lastTime, _interval);
            if (due > 0) _lastTime = now;
            for (var i = 0; i < due; i++) oneFrameWork();
        }
        if (getTaskLength() == 0) dispose();
    }

    protected virtual void oneFrameWork() { }

    protected virtual int getTaskLength() => 0;
}
