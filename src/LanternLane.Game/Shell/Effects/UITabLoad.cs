/*
 * Switches between tabs through CurrentIndex, whether a tap or other code sets it. The setter
 * makes sure that the buttons are wired, then Refresh shows the right looks and contents and
 * requests a missing template. OnTabLoaded later adds the content under the anchor.
 */
namespace LanternLane.Game.Shell;

/// <summary>May refuse a tap on a tab.</summary>
public delegate bool ValidHandle(int index);

/// <summary>A tab bar. Each tab's content is a template, loaded when the tab is first shown and then kept.</summary>
public sealed class UITabLoad : Component
{
    public List<Button> buttons = [];

    /// <summary>Each tab's selected look, shown in place of its button.</summary>
    public List<Node> imageObjs = [];

    /// <summary>Empty, or "-" in a template, for a tab without content.</summary>
    public List<string?> loadPaths = [];
    public Node? anchor;
    public ValidHandle? OnValidHandle;
    public Action<UITabLoad>? OnTabChanged;

    private readonly Dictionary<int, Node> _tabContents = [];
    private readonly HashSet<int> _tabIsLoading = [];
    private int _currentIndex = -1;
    private bool _isInited;

    public int CurrentIndex
    {
        get => _currentIndex;
        set
        {
            if (_currentIndex == value) return;
            // Stored before Init, which would otherwise find -1 and select tab 0 first.
            _currentIndex = value;
            Init();
            Refresh();
        }
    }

    public Node? GetCurrentObject() => _tabContents.GetValueOrDefault(_currentIndex);

    public void Init()
    {
        if (_isInited) return;
        // Set before anything else, because selecting tab 0 below comes back here through the
        // setter.
        _isInited = true;
        if (anchor == null || buttons.Count != imageObjs.Count) return;
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked += () =>
            {
                if (OnValidHandle?.Invoke(index) ?? true) CurrentIndex = index;
            };
        }
        if (_currentIndex == -1) CurrentIndex = 0;
    }

    protected override void OnStart() => Init();

    private void Refresh()
    {
        var current = _currentIndex;
        foreach (var (index, button) in buttons.Index()) button.Node.Active = index != current;
        foreach (var (index, look) in imageObjs.Index()) look.Active = index == current;
        foreach (var (index, content) in _tabContents) content.Active = index == current;
        // Adding to the loading set fails while a request is pending, so returning to a tab
        // doesn't load it twice.
        if (loadPaths.ElementAtOrDefault(current) is { Length: > 0 } path && !_tabContents.ContainsKey(current) && _tabIsLoading.Add(current))
        {
            GameLoader.Instance.LoadObject(path, null, (asset, _) => OnTabLoaded(current, asset));
        }
        // Listeners may hear of the change before the content has arrived, when GetCurrentObject
        // is still null.
        OnTabChanged?.Invoke(this);
    }

    private void OnTabLoaded(int index, Asset? asset)
    {
        // The mark is removed even if the load brought no template, so selecting the tab again
        // makes a new request.
        if (!_tabIsLoading.Remove(index) || !IsAlive || asset is not Template template) return;
        var content = _tabContents[index] = Tr.Instantiate(template);
        content.SetParent(anchor);
        // The player may have moved on during the load; content for another tab is kept but
        // hidden.
        content.Active = index == _currentIndex;
    }
}
