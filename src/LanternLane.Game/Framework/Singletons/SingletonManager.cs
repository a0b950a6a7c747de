/*
 * Holds plain and component singletons in two dictionaries keyed by full class name. Singleton and
 * ComponentSingleton reach it through Instance, which finds a manager in the scene or creates a
 * persistent one, while ComponentSingleton's teardown uses Existing so that nothing is created. A
 * manager that wakes while another is current hands over its entries and destroys its own node.
 */
namespace LanternLane.Game.Framework;

/// <summary>The registry of both kinds of singleton, and the parent of the component singletons made on demand.</summary>
public sealed class SingletonManager : Component
{
    public static bool quitting;

    private static SingletonManager? _instance;

    /// <summary>Null only when the application quits before there was a manager.</summary>
    public static SingletonManager? Instance => Existing ?? (_instance = Stage.Find<SingletonManager>() ?? Create());

    public static SingletonManager? Existing => _instance is { IsAlive: true } ? _instance : null;

    public Dictionary<string, object> singletons { get; } = [];

    public Dictionary<string, Component> componentSingletons { get; } = [];

    public static void RemoveOthersSingleton()
    {
        foreach (var other in Stage.FindAll<SingletonManager>().Where(manager => manager != _instance).ToArray()) other.Node.Destroy();
    }

    public T GetInstance<T>() where T : class, new()
    {
        if (!singletons.ContainsKey(Key<T>())) AddInstance(new T());
        return (T)singletons[Key<T>()];
    }

    public T? GetComponentInstance<T>() where T : Component, new()
    {
        if (componentSingletons.GetValueOrDefault(Key<T>()) is T { IsAlive: true } registered) return registered;
        var component = Stage.Find<T>();
        // A component already in the scene is still returned while quitting; only the creation of
        // a new one is refused.
        if (component == null && (quitting || !IsAlive)) return null;
        // The assignment also replaces an entry whose component is no longer alive, which TryAdd
        // would keep.
        componentSingletons[Key<T>()] = component ??= new Node(Key<T>(), Node).Add<T>();
        return component;
    }

    public void AddInstance<T>(T instance) where T : class => singletons.TryAdd(Key<T>(), instance);

    public void AddComponentInstance<T>(T instance) where T : Component => componentSingletons.TryAdd(Key<T>(), instance);

    public void RemoveInstance<T>() => singletons.Remove(Key<T>());

    public void RemoveComponentInstance<T>() => componentSingletons.Remove(Key<T>());

    protected override void OnCreate()
    {
        if (Existing is not { } current)
        {
            _instance = this;
            return;
        }
        // TryAdd lets the current manager's entry win when both hold the same key.
        foreach (var (name, instance) in singletons) current.singletons.TryAdd(name, instance);
        foreach (var (name, component) in componentSingletons) current.componentSingletons.TryAdd(name, component);
        Node.Destroy();
    }

    protected override void OnQuit() => quitting = true;

    private static SingletonManager? Create() =>
        quitting ? null : new Node("SingleManager(auto create)") { Persistent = true }.Add<SingletonManager>();

    /// <summary>
    /// The full name keeps classes of the same name in different namespaces apart.
    /// </summary>
    private static string Key<T>() => typeof(T).FullName!;
}
