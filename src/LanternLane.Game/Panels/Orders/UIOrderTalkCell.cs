namespace LanternLane.Game.Panels;

/// <summary>One line of an order's chat. Lines are pooled by step, since each step has a look of its own.</summary>
public abstract class UIOrderTalkCell : Component
{
    /// <summary>The portrait, on the lines that the customer says.</summary>
    public DynamicImageContainer? containerHead;

    public UIOrderTalkPage pageUI { get; set; } = null!;

    public OrderAbstractData orderData { get; private set; } = null!;

    public int step { get; private set; }

    /// <summary>The order has not moved on since this line.</summary>
    protected bool IsLast => orderData.GetLastStep() == step;

    public static string GetPoolKey(int step) => $"{nameof(UIOrderTalkCell)}{step}";

    public void SetData(OrderAbstractData order, int shownStep)
    {
        (orderData, step) = (order, shownStep);
        if (order.GetCfg() is { } customer) containerHead?.Show(customer.avatar);
        RefreshUI();
    }

    protected abstract void RefreshUI();

    /// <summary>One of the customer's texts, translated and filled in for this order.</summary>
    protected string Say(string? source) => OrderUtils.GetReplaceOrderStr(Tr.Text(source ?? ""), orderData);
}
