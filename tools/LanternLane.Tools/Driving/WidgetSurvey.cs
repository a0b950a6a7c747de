/*
 * Walks the stage and returns what a player could see or tap. Take adds the floor colliders
 * through the main camera first, then goes down from each visible draw item. Both paths end in
 * Add, which numbers repeated names and flips the rect to a top left origin. Reaches therefore has
 * to be asked with the unflipped centre.
 */
namespace LanternLane.Tools.Driving;

/// <param name="Rect">Its origin is the widget's top left, from the screen's.</param>
/// <param name="Tappable">A tap at its centre would reach it.</param>
public sealed record WidgetInfo(string Name, string Text, Rect Rect, bool Tappable, bool Overflow, Node Node)
{
    public Vector2 Center => Rect.Center;
}

/// <summary>Lists every visible text, control and floor collider, in drawing order.</summary>
internal sealed class WidgetSurvey
{
    private const string FloorLayer = "Interaction";
    private const string UIRoot = "__UIContainer";

    private readonly List<WidgetInfo> _widgets = [];
    private readonly Dictionary<string, int> _repeats = [];

    public static List<WidgetInfo> Take()
    {
        var survey = new WidgetSurvey();
        if (Camera.Main is { } camera) survey.AddColliders(camera);
        foreach (DrawItem item in new DrawList().Collect())
        {
            if (item.OnScreen && item.Alpha > 0) survey.AddBelow(item.Node, null);
        }
        return survey._widgets;
    }

    /// <summary>
    /// Climbs to the nearest node made from a template, or failing that to a direct child of a UI
    /// layer or a root, and joins its name to the node's own.
    /// </summary>
    private static string NameOf(Node node)
    {
        Node instance = node;
        // What a scene includes straight into a UI layer counts as an instance too.
        while (instance is { Template: null, Parent: { Parent: not { Name: UIRoot } } parent }) instance = parent;
        return $"{instance.Template?.Name ?? instance.Name}/{node.BoundField ?? node.Name}";
    }

    /// <summary>
    /// A bare label counts as reached when the button hit contains it. A widget must be hit itself,
    /// except that a scroll view also counts when the hit lies inside it.
    /// </summary>
    private static bool Reaches(Node node, Vector2 point) =>
        Controls.WidgetsEnabled && Screen.Rect.Contains(point) && Controls.HitTest(point) is { } hit
        && PointerRouter.WidgetOf(hit) is { } widget and not Button { Interactable: false }
        && (node.Get<Widget>() is null ? widget is Button && node.IsWithin(widget.Node) : node == widget.Node || node.Get<ScrollView>() is not null && hit.IsWithin(node));

    private void AddColliders(Camera camera)
    {
        foreach (Collider collider in Stage.FindAll<Collider>().Where(collider => collider.IsActive && collider.Layer == FloorLayer))
        {
            Rect world = collider.Node.WorldRect;
            Rect rect = Rect.FromCorners(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
            // A control over the centre takes the tap first, and of overlapping colliders only the
            // frontmost gets it.
            bool tappable = Screen.Rect.Contains(rect.Center) && Controls.HitTest(rect.Center) is null && Collider.At(world.Center, FloorLayer).FirstOrDefault() == collider;
            Add("scene/" + collider.Node.Name, "", rect, tappable, overflow: false, collider.Node);
        }
    }

    private void AddBelow(Node node, Rect? window)
    {
        if (!node.IsActive || node.Alpha <= 0 || node.IsDoomed) return;
        Rect rect = node.WorldRect;
        Label? label = node.Get<Label>() is { IsActive: true, Text.Length: > 0 } shown ? shown : null;
        // A null window means that no mask lies above, so the comparison with false lets the node
        // through.
        if ((label is not null || node.Get<Widget>() is { IsActive: true }) && window?.Overlaps(rect) != false)
        {
            string text = (label ?? (node.Get<Button>() is null ? null : node.GetInChildren<Label>()))?.Text ?? "";
            Add(NameOf(node), text, rect, Reaches(node, rect.Center), label?.Overflows ?? false, node);
        }
        // Set only now because a mask clips its children, not itself.
        if (node.Get<Mask>() is not null) window = rect;
        foreach (Node child in node.Children)
        {
            // Take starts from each draw item, so going down into one here would list it twice.
            if (!DrawList.IsOwnItem(child)) AddBelow(child, window);
        }
    }

    private void Add(string name, string text, Rect rect, bool tappable, bool overflow, Node node)
    {
        int count = _repeats[name] = _repeats.GetValueOrDefault(name) + 1;
        // The second "a/b" becomes "a/b#2", so names depend on the order of the walk.
        _widgets.Add(new WidgetInfo(count == 1 ? name : $"{name}#{count}", text, Rect.Around(Driver.Flip(rect.Center), rect.Size), tappable, overflow, node));
    }
}
