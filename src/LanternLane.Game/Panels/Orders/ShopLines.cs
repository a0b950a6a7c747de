/*
 * Draws the shop's side of an order's chat: the choice to refuse or deliver, the delivered piece,
 * the paid claim and the refusal. Amounts are worked out from the order and its treasureGave at
 * each redraw.
 */
namespace LanternLane.Game.Panels;

/// <summary>The shop's choice between refusing and picking a piece.</summary>
public sealed class UIOrderTalkCellTreasure : UIOrderTalkCell
{
    public Button btnRefuse = null!;
    public Button btnAccept = null!;

    /// <summary>
    /// The choice can be made only while this is the order's latest step.
    /// </summary>
    protected override void RefreshUI() => btnRefuse.Interactable = btnAccept.Interactable = IsLast;

    protected override void OnStart()
    {
        // Refusing is sent at once, while accepting only opens the picker. The lambdas read
        // orderData at the click, so a reused line acts for the order it shows then.
        btnRefuse.Clicked += () => new MEvent_OrderSendRefuse { orderID = orderData.id }.Dispatch();
        btnAccept.Clicked += () => new MEvent_OrderUISelectOpen { order = orderData }.Dispatch();
    }
}

/// <summary>The piece that was delivered, and what it was paid.</summary>
public sealed class UIOrderTalkCellAccept : UIOrderTalkCell
{
    public Label textMoney = null!;
    public DynamicImageContainer containerTreasure = null!;

    protected override void RefreshUI()
    {
        if (orderData.treasureGave is not { } piece) return;
        textMoney.Text = $"${OrderUtils.GetOrderPrice(orderData, piece)}";
        containerTreasure.Show(TreasureUtils.GetTreasureImagePath(piece));
    }
}

/// <summary>The claim that the shop has paid.</summary>
public sealed class UIOrderTalkCellFakePaid : UIOrderTalkCell
{
    public Label textMoney = null!;

    protected override void RefreshUI() => textMoney.Text = orderData.treasureGave is { } fake ? $"${OrderUtils.GetOrderFakePay(orderData, fake)}" : "0";
}

/// <summary>
/// The shop's refusal, a fixed sentence that needs nothing from the order.
/// </summary>
public sealed class UIOrderTalkCellRefuse : UIOrderTalkCell
{
    public Label textContent = null!;

    protected override void RefreshUI() => textContent.Text = Tr.Text("谢谢你看上,但我不卖!");
}
