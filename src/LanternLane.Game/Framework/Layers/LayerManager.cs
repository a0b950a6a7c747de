/*
 * Finds the scene's fixed root nodes by name and wraps the four UI layers in a sorting container.
 * Init must run first, since the roots are null until then. Registered sprites go into one list,
 * which the DepthSort started by Init keeps reordering.
 */
namespace LanternLane.Game.Framework;

/// <summary>The fixed roots of the first scene, and the UI layers.</summary>
public sealed class LayerManager
{
    public static readonly LayerManager instance = new();

    private readonly List<Sprite> _tranforms = [];

    public bool isInited { get; private set; }

    public Node? background { get; private set; }

    public Node? container { get; private set; }

    public Node? map { get; private set; }

    public UISortingContainer uiContainer { get; private set; } = null!;

    public void Init()
    {
        background = Stage.Find("__Background");
        map = Stage.Find("__Map");
        container = Stage.Find("__Container");
        if (Stage.Find("__UIContainer") is { } root)
        {
            Node Layer(string name) => DisplayUtils.GetChildByName(root, name)!;
            uiContainer = new UISortingContainer(Layer("World"), Layer("Menu"), Layer("PopUp"), Layer("Loading"), root.GetOrAdd<UISortingTree>())
            {
                canvas = root.GetOrAdd<Canvas>(),
            };
        }
        new DepthSort(_tranforms).Start();
        isInited = true;
    }

    /// <summary>Has the sprite ordered by its position.</summary>
    public void addToContainer(Sprite child, bool addToLayer)
    {
        if (!_tranforms.Contains(child)) _tranforms.Add(child);
        if (addToLayer) child.Node.SetParent(container, keepWorldPosition: true);
        // The sprite takes the layer of the container's own sprite, or keeps its own when there is
        // none.
        child.Layer = container?.Get<Sprite>()?.Layer ?? child.Layer;
    }

    public void removeFromContainer(Sprite child, bool removeFromLayer)
    {
        // Remove runs first, so the sprite leaves the depth order either way, and one that was
        // never added keeps its parent.
        if (_tranforms.Remove(child) && removeFromLayer) child.Node.SetParent(null, keepWorldPosition: true);
    }
}
