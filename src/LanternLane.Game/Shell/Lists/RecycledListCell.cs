namespace LanternLane.Game.Shell;

public interface IRecycledListCell
{
    void ScrollCellIndex(int data);

    void ScrollCellContent(object data);
}

/// <summary>Base of a cell that a recycled list shows one item after another in.</summary>
public class RecycledListCell : Component, IRecycledListCell
{
    public virtual void ScrollCellContent(object data) { }

    public virtual void ScrollCellIndex(int data) { }
}
