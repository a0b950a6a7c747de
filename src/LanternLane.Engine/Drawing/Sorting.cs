namespace LanternLane.Engine.Drawing;

/// <summary>Bands of the drawing order, lowest first.</summary>
public enum SortingLayer { Ground, Standing, Overhead, UI }

/// <summary>Something with its own place in the one drawing order: by layer, then order, then position in the tree.</summary>
public interface ISorted
{
    SortingLayer Layer { get; set; }

    int Order { get; set; }
}

/// <summary>Draws its subtree as one, in tree order.</summary>
public sealed class SortingGroup : Component, ISorted
{
    public SortingLayer Layer { get; set; } = SortingLayer.Standing;

    public int Order { get; set; }
}

/// <summary>A graphic that can stand on the floor by itself. Inside a sorting group or a canvas it is drawn in tree order.</summary>
public abstract class Renderer : Graphic, ISorted
{
    public SortingLayer Layer { get; set; } = SortingLayer.Standing;

    public int Order { get; set; }
}
