/*
 * Wraps node searches and component creation, leaving the depth-first search to DisplayUtils.
 */
namespace LanternLane.Game.Framework;

/// <summary>Look-ups in the scene that answer null for null.</summary>
public static class SceneObjectUtil
{
    public static Node? Find(Node? parent, string name) => DisplayUtils.GetChildByName(parent, name);

    /// <summary>
    /// Only the first name is searched for at depth; the second is resolved by the found node's own
    /// Find.
    /// </summary>
    public static Node? Find(Node? parent, string name, string child) => Find(parent, name)?.Find(child);

    /// <summary>
    /// Changes the node when the component is missing, since GetOrAdd then adds it.
    /// </summary>
    public static T? RequireComponent<T>(Node? node) where T : Component, new() => node?.GetOrAdd<T>();

    public static T AddComponentWithChildObject<T>(Node parent, string? childName = null) where T : Component, new() =>
        new Node(childName ?? typeof(T).Name, parent).Add<T>();
}
