namespace LanternLane.Game.Shell;

/// <summary>The four UI layers, bottom to top: world, menu, popup, loading. All UI made at run time joins one of them.</summary>
public class UIContainer(Node world, Node menu, Node popUp, Node loading)
{
    private readonly Layer _world = new(world);
    private readonly Layer _menu = new(menu);
    private readonly Layer _popUp = new(popUp);
    private readonly Layer _loading = new(loading);
    private readonly List<UIModelBlind> _blindList = [];

    public Camera? cam { get; private set; }

    public Canvas canvas
    {
        get;
        set
        {
            field = value;
            cam = value.Camera ?? cam;
        }
    } = null!;

    public Node GetPopUpLayer() => _popUp.Root;

    public Node GetMenuLayer() => _menu.Root;

    public Node GetWorldLayer() => _world.Root;

    public virtual void AddPopUp(Node obj) => _popUp.Add(obj, () => RemovePopUp(obj, false), Place.Top);

    public virtual void RemovePopUp(Node obj, bool needDestroy) => _popUp.Remove(obj, needDestroy);

    /// <param name="underneath">Below all that the layer holds, such as the HUD, rather than on top of it.</param>
    public virtual void AddMenu(Node obj, bool underneath = false) =>
        _menu.Add(obj, () => RemoveMenu(obj, false), underneath ? Place.Bottom : Place.Top);

    public virtual void RemoveMenu(Node obj, bool needDestroy) => _menu.Remove(obj, needDestroy);

    /// <param name="aboveAll">Stays over all that joins the layer later, as a toast stays over a mask or a video card.</param>
    public virtual void AddLoading(Node obj, bool aboveAll = false) =>
        _loading.Add(obj, () => RemoveLoading(obj, false), aboveAll ? Place.AboveAll : Place.Top);

    public virtual void RemoveLoading(Node obj, bool needDestroy) => _loading.Remove(obj, needDestroy);

    /// <summary>Only an element that follows a scene object through a <see cref="UIModelBlind"/> is taken.</summary>
    public virtual void AddWorld(Node obj)
    {
        _world.Remove(obj, false);
        if (obj.Get<UIModelBlind>() is not { } blind) return;
        _world.Add(obj, () => RemoveWorld(obj, skip: true), Place.Top);
        InsertToWorldSlibingIndex(blind);
    }

    /// <param name="skip">Keep the element alive: the opposite sense of the other layers' flag.</param>
    public virtual void RemoveWorld(Node obj, bool skip)
    {
        _blindList.RemoveAll(blind => blind.Node == obj);
        _world.Remove(obj, !skip);
    }

    /// <summary>Stacks the world elements in the order of their latest addition, this one on top.</summary>
    public void InsertToWorldSlibingIndex(UIModelBlind blind)
    {
        _blindList.Remove(blind);
        _blindList.Add(blind);
        for (var i = 0; i < _blindList.Count; i++) _blindList[i].Node.SiblingIndex = i;
    }

    private enum Place { Top, Bottom, AboveAll }

    private sealed class Layer(Node root)
    {
        private readonly List<Node> _list = [];

        /// <summary>What was added above all; the rest joins the layer below them.</summary>
        private readonly List<Node> _aboveAll = [];

        public Node Root => root;

        public void Add(Node obj, Action onDestroyed, Place place)
        {
            _list.Remove(obj);
            _list.Add(obj);
            _aboveAll.Remove(obj);
            if (obj.Get<DestroyCallback>() == null) obj.Add<DestroyCallback>().callback = onDestroyed;
            obj.SetParent(root);
            _aboveAll.RemoveAll(node => node.Parent != root);
            if (place == Place.Bottom) obj.SiblingIndex = 0;
            else if (place == Place.AboveAll) obj.MoveToFront();
            else if (_aboveAll.Count > 0) obj.SiblingIndex = _aboveAll.Min(node => node.SiblingIndex);
            if (place == Place.AboveAll) _aboveAll.Add(obj);
        }

        public void Remove(Node obj, bool needDestroy)
        {
            _aboveAll.Remove(obj);
            if (_list.Remove(obj) && needDestroy) obj.Destroy();
        }
    }
}
