namespace LanternLane.Engine.Scene;

/// <summary>A piece of behaviour or looks on a <see cref="Scene.Node"/>. The engine calls its <c>On…</c> methods.</summary>
public abstract class Component
{
    private bool _enabled = true;

    public Node Node { get; private set; } = null!;

    public int Id { get; private set; }

    /// <summary>False from the end of the frame in which it, or its node, was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, on an active node, and alive.</summary>
    public bool IsActive { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshActivity();
        }
    }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => Stage.Current.RemoveLater(this);

    /// <summary>Runs inside the call that adds the component, after a template has filled its fields.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, when the component is first active and before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs at the end of the frame, while the node's children are still usable.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application was paused (true) or resumed (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        Id = Stage.Current.NextId();
        Stage.Current.Register(this);
    }

    internal void Create()
    {
        IsCreated = true;
        Call(Callback.Create);
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        bool active = IsCreated && _enabled && IsAlive && Node.IsActive;
        if (active == IsActive) return;
        IsActive = active;
        Call(active ? Callback.Enable : Callback.Disable);
    }

    internal void Finish()
    {
        if (!IsCreated) return;
        IsCreated = false;
        RefreshActivity();
        Call(Callback.Destroy);
        IsAlive = false;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnPause(true); break;
                case Callback.Resume: OnPause(false); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}

internal enum Callback { Create, Enable, Start, FixedStep, Update, Disable, Destroy, Pause, Resume, Quit }
