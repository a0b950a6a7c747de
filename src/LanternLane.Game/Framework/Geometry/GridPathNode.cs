namespace LanternLane.Game.Framework;

/// <summary>A cell that a search has reached. G is the cost so far, H the estimate of the rest, and F their sum.</summary>
public sealed class GridPathNode : IComparable<GridPathNode>
{
    public byte status;
    public int x;
    public int y;
    public GridPathNode? parent;
    public int F;
    public int G;
    public int H;

    public void Calc() => F = G + H;

    public int CompareTo(GridPathNode? other) => other == null ? 1 : F.CompareTo(other.F);
}
