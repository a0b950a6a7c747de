/*
 * Lists the pieces that one order accepts and shows a notice when there are none.
 */
namespace LanternLane.Game.Panels;

public sealed class LoopOrderTreasureSelectSource(IReadOnlyList<TreasureAbstractData> items, UIOrderTreasureSelect panel)
    : LoopSource<TreasureAbstractData, UIOrderTreasureSelect>(items, panel);

/// <summary>The pieces that fit one order.</summary>
public sealed class UIOrderTreasureSelect : LoopListPanel<TreasureAbstractData, UIOrderTreasureSelect, MEvent_OrderUISelectClose>
{
    public Label textNoCondition = null!;

    public OrderAbstractData orderData { get; private set; } = null!;

    protected override bool ClosesOnBackKey => false;

    public void SetData(OrderAbstractData order)
    {
        // Stored before the refresh, because GetCurrentList looks the pieces up by this order; a
        // tapped cell also takes the order's id from here.
        orderData = order;
        RefreshUI();
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        // Read after the base refresh, so that the notice follows the count that refresh leaves
        // behind.
        textNoCondition.Node.Active = scrollRect.TotalCount == 0;
    }

    protected override IReadOnlyList<TreasureAbstractData> GetCurrentList() => OrderUtils.GetTreasureList(orderData);

    protected override LoopOrderTreasureSelectSource CreateSource(IReadOnlyList<TreasureAbstractData> items) => new(items, this);
}
