namespace LanternLane.Game.Panels;

/// <summary>A cell of a recycled list. Its source fills it as soon as it is made, so it is never seen or tapped empty.</summary>
public abstract class LoopCell<TItem, TPanel> : Component
{
    public TItem data { get; private set; } = default!;

    public LoopSource<TItem, TPanel> dataSource { get; private set; } = null!;

    public void SetData(TItem dataArg, LoopSource<TItem, TPanel> dataSourceArg)
    {
        (data, dataSource) = (dataArg, dataSourceArg);
        RefreshUI();
    }

    public abstract void RefreshUI();
}
