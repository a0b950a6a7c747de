namespace LanternLane.Game.Framework;

/// <summary>A part of the game, made of processors. Modules never call one another: they meet through events and records.</summary>
public class Module : Component
{
    private readonly Dictionary<Type, Processor> _dict = [];

    public Processor? GetProcessor(Type processor) => _dict.GetValueOrDefault(processor);

    protected sealed override void OnStart()
    {
        listProcessors();
        Init();
    }

    protected virtual void Init() { }

    /// <summary>Registers the processors. Their order is the order in which they hear an event.</summary>
    protected virtual void listProcessors() { }

    protected void RegistProcessor<T>() where T : Processor, new()
    {
        var processor = new Node(typeof(T).FullName!).Add<T>();
        processor.RegistModule(this);
        _dict.Add(typeof(T), processor);
        processor.Node.SetParent(Node);
    }
}
