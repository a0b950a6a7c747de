namespace LanternLane.Engine.Scene;

/// <summary>An object of the scene: a name, a place in the tree, a rectangle and a list of components.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _markedForDestruction;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Id = Stage.Current.NextId();
        Parent = parent;
        Siblings.Add(this);
        IsActive = parent?.IsActive ?? true;
    }

    public string Name { get; set; }

    public int Id { get; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The template of which this node is the root, if any.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The name of the game field that a template bound to this node, if any.</summary>
    public string? BoundField { get; internal set; }

    /// <summary>A root with this mark survives the loading of another scene.</summary>
    public bool Persistent { get; set; }

    /// <summary>A free grouping number; the engine does not read it.</summary>
    public int Layer { get; set; }

    /// <summary>Opacity, multiplied down the tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>It, or an ancestor, is destroyed or will be at the end of this frame.</summary>
    public bool IsDoomed => _markedForDestruction || Parent is { IsDoomed: true };

    /// <summary>The node's own switch; see <see cref="IsActive"/> for the inherited state.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>This node and all its ancestors are active.</summary>
    public bool IsActive { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Node> Siblings => Parent?._children ?? Stage.Current.RootList;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root. Nothing moves if it is there already.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Name} cannot be put under itself.");
        Vector2 worldPosition = keepWorldPosition ? WorldPosition : default;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPosition) WorldPosition = worldPosition;
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    /// <summary>Switches the node off and on, which starts its effects afresh.</summary>
    public void Restart()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Destroys the node and its subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (_markedForDestruction) return;
        _markedForDestruction = true;
        Stage.Current.DestroyLater(this);
    }

    public void DestroyChildren()
    {
        for (int i = _children.Count - 1; i >= 0; i--) _children[i].Destroy();
    }

    public T Add<T>() where T : Component, new() => (T)Add(typeof(T));

    public Component Add(Type type)
    {
        Component component = Attach(type);
        component.Create();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component on this node that is, derives from or implements <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !IsActive) return null;
        T? found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++) found = _children[i].GetInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends every match on this node and below it to a list that the caller reuses.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !IsActive) return;
        foreach (Component component in _components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (Node child in _children) child.Collect(found, includeInactive);
    }

    /// <summary>A direct child by name, or a descendant by a path such as "Frame/Title".</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/')) node = node?._children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node or its first descendant of that name, depth first.</summary>
    public Node? Search(string name, bool includeInactive = true)
    {
        if (!includeInactive && !IsActive) return null;
        Node? found = Name == name ? this : null;
        for (int i = 0; found is null && i < _children.Count; i++) found = _children[i].Search(name, includeInactive);
        return found;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>The components by which drawing and hit testing sort the tree, which they ask of every node in every frame.</summary>
    internal (Canvas? Canvas, SortingGroup? Group, Renderer? Renderer, Mask? Mask) Roles { get; private set; }

    internal Component Attach(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        _components.Add(component);
        component.AttachTo(this);
        FindRoles();
        return component;
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        FindRoles();
    }

    private void FindRoles() => Roles = (Get<Canvas>(), Get<SortingGroup>(), Get<Renderer>(), Get<Mask>());

    internal void Finish()
    {
        if (!IsAlive) return;
        _markedForDestruction = true;
        for (int i = 0; i < _components.Count; i++) _components[i].Finish();

        // Taken one at a time, because a destroy callback may move a sibling to safety.
        while (_children.Count > 0) _children[0].Finish();
        Siblings.Remove(this);
        IsAlive = IsActive = false;
    }

    private void RefreshActivity()
    {
        bool active = IsAlive && _active && (Parent?.IsActive ?? true);
        if (active == IsActive) return;
        IsActive = active;
        for (int i = 0; i < _components.Count; i++) _components[i].RefreshActivity();
        for (int i = 0; i < _children.Count; i++) _children[i].RefreshActivity();
    }
}
