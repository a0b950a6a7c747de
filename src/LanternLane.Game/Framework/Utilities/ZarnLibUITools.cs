namespace LanternLane.Game.Framework;

/// <summary>Helpers that create, parent and find nodes.</summary>
public static class ZarnLibUITools
{
    /// <summary>The node's own component of that type, added when it has none.</summary>
    public static T GetComponent<T>(Node node) where T : Component, new() => node.GetOrAdd<T>();

    public static Component GetComponent(Type type, Node node) => node.Get(type) ?? node.Add(type);

    public static Node CreateChild(string? name, Node? parent) => new(name ?? nameof(Node), parent) { Layer = parent?.Layer ?? 0 };

    /// <summary>Every node is a rectangle, so this is a plain child.</summary>
    public static Node CreateUIChild(string? name, Node? parent) => CreateChild(name, parent);

    public static Node CreateChild(Template template, Node? parent) => template.Instantiate(parent);

    public static bool IsTemplate(object source) => source is Template;

    public static Node AddChild(Template template, Node? parent) => CreateChild(template, parent);

    public static Node AddChild(Node child, Node? parent)
    {
        if (parent != null) child.SetParent(parent);
        return child;
    }

    public static Node? AddChild(string path, Node? parent) => Content.Load<Template>(path)?.Instantiate(parent);

    public static void SetChildParent(Node child, Node? parent, bool worldPositionStays) => child.SetParent(parent, worldPositionStays);

    public static void SetLayer(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children) SetLayer(child, layer);
    }

    /// <summary>Puts the node under the one at a path below <paramref name="parent"/>, or below the roots, creating what is missing.</summary>
    public static void MoveChildIn(Node node, string path, Node? parent)
    {
        foreach (var name in path.Split('/'))
            parent = (parent?.Children ?? Stage.Roots).FirstOrDefault(child => child.Name == name) ?? CreateChild(name, parent);
        node.SetParent(parent);
    }

    /// <summary>By path under an active parent; under an inactive one, only a direct child.</summary>
    public static Node? Find(Node? parent, string name) =>
        parent is { IsActive: true } ? parent.Find(name) : parent?.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>The pointer's position in the space of the node's parent.</summary>
    public static Vector2 MouseToLocalPoint(Node node) => node.Parent?.ToLocal(Controls.PointerPosition) ?? Vector2.Zero;

    public static void ClampInParent(Node node)
    {
        if (node.Parent is not { } parent) return;
        var room = Rect.FromCorners(parent.Rect.Min - node.Rect.Min, parent.Rect.Max - node.Rect.Max);
        node.LocalPosition = Vector2.Clamp(node.LocalPosition, room.Min, room.Max);
    }
}
