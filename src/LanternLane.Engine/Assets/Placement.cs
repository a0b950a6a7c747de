/*
 * Turns the placement attributes of an element into one immutable value, then copies it onto
 * nodes. TemplateCompiler calls Read once for each node it plans, and Template.Instantiate calls
 * ApplyTo for each node of a copy. An element without such attributes is centred, has no size of
 * its own and is active.
 */
using System.Xml.Linq;

namespace LanternLane.Engine.Assets;

/// <summary>The attributes of a template element that belong to its node rather than to a component.</summary>
internal sealed record Placement(
    Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta,
    Vector2 Scale, float Rotation, float Alpha, bool Active, bool Persistent)
{
    public static readonly string[] Attributes = ["name", "anchor", "pivot", "pos", "size", "inset", "scale", "rotation", "alpha", "active", "persistent"];

    /// <summary>
    /// Each entry is a lowest corner and an extent: with no extent both anchors meet in one point,
    /// and an extent of 1 stretches that axis over the parent.
    /// </summary>
    private static readonly Dictionary<string, Rect> Anchors = new()
    {
        ["center"] = new(0.5f, 0.5f, 0, 0),
        ["top"] = new(0.5f, 1, 0, 0),
        ["bottom"] = new(0.5f, 0, 0, 0),
        ["left"] = new(0, 0.5f, 0, 0),
        ["right"] = new(1, 0.5f, 0, 0),
        ["top-left"] = new(0, 1, 0, 0),
        ["top-right"] = new(1, 1, 0, 0),
        ["bottom-left"] = new(0, 0, 0, 0),
        ["bottom-right"] = new(1, 0, 0, 0),
        ["fill"] = new(0, 0, 1, 1),
        ["fill-x"] = new(0, 0.5f, 1, 0),
        ["fill-y"] = new(0.5f, 0, 0, 1),
        ["fill-top"] = new(0, 1, 1, 0),
        ["fill-bottom"] = new(0, 0, 1, 0),
    };

    public static Placement Read(XElement element)
    {
        if (!Anchors.TryGetValue(element.Read("anchor", "center"), out Rect anchor))
        {
            throw element.Error($"An anchor is one of {string.Join(", ", Anchors.Keys)}.");
        }
        Vector2 pivot = element.Read("pivot", new Vector2(0.5f));
        Edges inset = element.Read("inset", default(Edges));
        // The size loses the whole inset, and this shift keeps each edge at its own distance
        // whatever the pivot: under "fill", left 10 and right 30 with pivot 0.5 shift by 10 - 40 *
        // 0.5 = -10.
        Vector2 shift = new Vector2(inset.Left, inset.Bottom) - inset.Total * pivot;
        return new Placement(
            anchor.Min, anchor.Max, pivot, element.Read("pos", Vector2.Zero) + shift, element.Read("size", Vector2.Zero) - inset.Total,
            element.Read("scale", Vector2.One), element.Read("rotation", 0f), element.Read("alpha", 1f),
            element.Read("active", true), element.Read("persistent", false));
    }

    public void ApplyTo(Node node)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot, node.Position, node.SizeDelta) = (AnchorMin, AnchorMax, Pivot, Position, SizeDelta);
        (node.Scale, node.Rotation, node.Alpha, node.Active, node.Persistent) = (Scale, Rotation, Alpha, Active, Persistent);
    }
}
