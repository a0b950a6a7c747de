/*
 * Keeps the tree's roots and flat lists of components, so that a frame need not walk the tree to
 * call them. Register enters a component as it is attached; RunStarts must come before RunUpdates
 * or RunFixedStep reaches it, as both skip what has not started. Destruction is only queued during
 * the frame and carried out by EndFrame, which then swaps scenes if a request is due.
 */
using System.Reflection;

namespace LanternLane.Engine.Scene;

/// <summary>Holds every node and runs the life cycle of their components.</summary>
public sealed class Stage
{
    private readonly List<Component> _unstarted = [];
    private readonly List<Component> _updated = [];
    private readonly List<Component> _stepped = [];
    private readonly List<Node> _doomedNodes = [];
    private readonly List<Component> _doomedComponents = [];
    /// <summary>
    /// Caches the reflection result per type, so components without an update or step never enter
    /// those lists.
    /// </summary>
    private readonly Dictionary<Type, (bool Updates, bool Steps)> _overrides = [];
    private SceneRequest? _nextScene;
    private int _lastId;

    public static Stage Current => App.Current.Stage;

    public static IReadOnlyList<Node> Roots => Current.RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>The first active node of that name, in tree order.</summary>
    public static Node? Find(string name) =>
        Roots.Select(root => root.Search(name, includeInactive: false)).FirstOrDefault(node => node is not null);

    /// <summary>The first match on an active node, in tree order.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Skips inactive nodes but not disabled components on active ones; callers check IsActive for
    /// that.
    /// </summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (Node root in Current.RootList) root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>At the end of the next frame, replaces every root that is not persistent by the scene at that path.</summary>
    public static SceneRequest LoadScene(string path) => Current._nextScene = new SceneRequest(path, Clock.Frame);

    /// <summary>
    /// Nodes and components share the counter, so a higher id means created later.
    /// </summary>
    internal int NextId() => ++_lastId;

    internal void Register(Component component)
    {
        Type type = component.GetType();
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            _overrides[type] = overrides = (Overrides(type, "OnUpdate"), Overrides(type, "OnFixedStep"));
        }
        _unstarted.Add(component);
        if (overrides.Updates) _updated.Add(component);
        if (overrides.Steps) _stepped.Add(component);
    }

    internal void DestroyLater(Node node) => _doomedNodes.Add(node);

    internal void RemoveLater(Component component) => _doomedComponents.Add(component);

    internal void RunStarts()
    {
        // Those still waiting are packed to the front in order while the loop runs; components
        // added by a start callback are reached in the same pass.
        int waiting = 0;
        for (int i = 0; i < _unstarted.Count; i++)
        {
            Component component = _unstarted[i];
            if (component.IsActive && !component.Node.IsDoomed)
            {
                // Set before the call, so a component whose start throws is still updated.
                component.HasStarted = true;
                component.Call(Callback.Start);
            }
            else if (component.IsAlive)
            {
                _unstarted[waiting++] = component;
            }
        }
        _unstarted.RemoveRange(waiting, _unstarted.Count - waiting);
    }

    internal void RunFixedStep() => Run(_stepped, Callback.FixedStep);

    internal void RunUpdates() => Run(_updated, Callback.Update);

    internal void Broadcast(Callback callback)
    {
        // Sorting takes a snapshot in order of creation; activity is checked again because an
        // earlier callback may have switched a component off.
        foreach (Component component in FindAll<Component>().OrderBy(component => component.Id))
        {
            if (component.IsActive) component.Call(callback);
        }
    }

    internal void EndFrame()
    {
        RunDestruction();
        // A request made in frame 100 is passed over at the end of 100 and served at the end of
        // 101.
        if (_nextScene is not { } request || request.Frame == Clock.Frame) return;
        // Cleared before the scene is built, so a LoadScene call from its callbacks is kept.
        _nextScene = null;
        if (Content.Load<Template>(request.Path) is { } scene)
        {
            foreach (Node root in RootList.Where(root => !root.Persistent)) root.Destroy();
            // The old scene's disable and destroy callbacks must finish before the new one's
            // create and enable callbacks run.
            RunDestruction();
            scene.Instantiate();
        }
        request.IsDone = true;
    }

    /// <summary>
    /// Reflection returns the most derived version; if Component itself declares it, nothing
    /// overrides it.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private static void Run(List<Component> components, Callback callback)
    {
        // Indexed because callbacks may add components, which would break a foreach.
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (component.IsActive && component.HasStarted) component.Call(callback);
        }
    }

    private void RunDestruction()
    {
        if (_doomedNodes.Count + _doomedComponents.Count == 0) return;
        // The count is read anew each time, so nodes destroyed by a destroy callback here go in
        // the same pass.
        for (int i = 0; i < _doomedNodes.Count; i++) _doomedNodes[i].Finish();
        _doomedNodes.Clear();
        for (int i = 0; i < _doomedComponents.Count; i++)
        {
            // Does nothing if the component already finished with its node, so OnDestroy runs
            // once.
            _doomedComponents[i].Finish();
            _doomedComponents[i].Node.Detach(_doomedComponents[i]);
        }
        _doomedComponents.Clear();
        _updated.RemoveAll(static component => !component.IsAlive);
        _stepped.RemoveAll(static component => !component.IsAlive);
    }
}

/// <summary>A scene on its way; done once it has replaced the current one, or was found missing.</summary>
public sealed class SceneRequest(string path, long frame)
{
    public string Path => path;

    public bool IsDone { get; internal set; }

    internal long Frame => frame;
}
