/*
 * Draws the chat lines that carry the customer's own words: request or thanks, claim for a fake,
 * and answer to a refusal. Each picks a text from the customer's row and passes it through Say, so
 * a missing row or text is treated as an empty one.
 */
namespace LanternLane.Game.Panels;

/// <summary>The customer's request, with its countdown if it is a pre-order, or their thanks.</summary>
public sealed class UIOrderTalkCellGuest : UIOrderTalkCell
{
    private const float _CHECK_ONLINE_INTERVAL = 0.5f;

    public Label textContent = null!;

    private bool _isRunning;
    private float _lastOnlienCheckTime = -30;

    protected override void RefreshUI()
    {
        // Looks at the order's last step, not at this line's step, so polling goes on only while
        // the order itself is waiting.
        _isRunning = orderData.GetLastStep() == OrderConst.STEP_WAITING_TIME;
        RefreshTime();
    }

    protected override void OnUpdate()
    {
        if (_isRunning && TimeUtil.RealIntervalPassed(ref _lastOnlienCheckTime, _CHECK_ONLINE_INTERVAL)) RefreshTime();
    }

    private void RefreshTime()
    {
        var customer = orderData.GetCfg();
        // The line's own step picks the text, so an earlier line keeps its wording after the order
        // moves on.
        var source = step switch
        {
            OrderConst.STEP_WAITING_TIME => customer?.bookingText,
            OrderConst.STEP_WAITING_DEAL => customer?.orderText,
            OrderConst.STEP_ACCEPT_FEEDBACK => customer?.yesText,
            _ => null,
        };
        var left = OrderUtils.GetWaitingTime(orderData);
        // The countdown is added only when there is both a text and a time left; otherwise the
        // text stands alone.
        textContent.Write(() => Say(source) is { Length: > 0 } text && left != null ? $"{text}\n{Tr.Format("订单时间:{0}", left)}" : Say(source));
    }
}

/// <summary>The customer's claim for a fake, and the button that pays it.</summary>
public sealed class UIOrderTalkCellFake : UIOrderTalkCell
{
    public Label textContent = null!;
    public Button btnPay = null!;

    protected override void RefreshUI()
    {
        textContent.Write(() => Say(orderData.GetCfg()?.claims));
        // Once the order has moved past the claim, the button stays visible but cannot pay again.
        btnPay.Interactable = IsLast;
    }

    protected override void OnStart() => btnPay.Clicked += () => new MEvent_OrderSendFakePay { orderID = orderData.id }.Dispatch();
}

/// <summary>The customer's answer to a refusal.</summary>
public sealed class UIOrderTalkCellRefuseFeedback : UIOrderTalkCell
{
    public Label textContent = null!;

    protected override void RefreshUI() => textContent.Write(() => Say(orderData.GetCfg()?.noText));
}
