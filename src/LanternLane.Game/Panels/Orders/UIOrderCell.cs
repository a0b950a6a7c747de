/*
 * Draws one order as a row in the list and passes a tap to its page, which opens the chat. SetData
 * stores the order and draws the whole row; from then on OnUpdate rewrites only the remaining
 * time, and only for an order that was waiting when it was set. Rows are pooled, so pageUI and
 * data are assigned again on reuse.
 */
namespace LanternLane.Game.Panels;

/// <summary>One order in the list: who wants what, for how much, and whether the shop has it.</summary>
public sealed class UIOrderCell : Component
{
    private const float _CHECK_ONLINE_INTERVAL = 0.5f;

    public DynamicImageContainer containerHead = null!;
    public Label textName = null!;
    public Label textContent = null!;
    public Label textPrice = null!;
    public Label textTime = null!;
    public Node objTime = null!;
    public Node objNew = null!;
    public Node objHasGoods = null!;
    public Node objNoGoods = null!;
    /// <summary>Marks a claim that is still to be paid.</summary>
    public Node objPunish = null!;
    public Button btnSelf = null!;

    private bool _isRunning;
    private float _lastOnlienCheckTime = -30;

    public UIOrderPage pageUI { get; set; } = null!;

    public OrderAbstractData data { get; private set; } = null!;

    public static string GetPoolKey() => nameof(UIOrderCell);

    public void SetData(OrderAbstractData order)
    {
        data = order;
        // Worked out here only, so a change of step reaches the row's polling when the page calls
        // SetData again.
        _isRunning = order.GetLastStep() == OrderConst.STEP_WAITING_TIME;
        RefreshUI();
    }

    protected override void OnStart() => btnSelf.Clicked += OnClickSelf;

    protected override void OnUpdate()
    {
        if (_isRunning && TimeUtil.RealIntervalPassed(ref _lastOnlienCheckTime, _CHECK_ONLINE_INTERVAL)) RefreshTime();
    }

    private void RefreshUI()
    {
        objNew.Active = data.isNew;
        if (data.GetCfg() is not { } customer)
        {
            textName.Text = textContent.Text = "";
            return;
        }
        textName.Text = Tr.Text(customer.name);
        // Copied to a local, so the lambda keeps this order's figure even if the row is given
        // another order.
        var offered = data.priceTimes;
        textContent.Write(OrderUtils.GetOrderShortContent(data));
        containerHead.Show(customer.avatar);
        textPrice.Write(() => Tr.Format("出价:{0}%", offered));
        RefreshTime();
        // A finished order wants nothing more, so it has nothing to be in stock for.
        var inStock = !data.IsFinished() && OrderUtils.GetTreasureList(data).Count > 0;
        // An unfinished order shows exactly one of the two goods marks: with two matching pieces
        // this one, with none the other. A finished order shows neither.
        objHasGoods.Active = inStock;
        objNoGoods.Active = !data.IsFinished() && !inStock;
        objPunish.Active = data.GetLastStep() == OrderConst.STEP_FOUND_FAKE;
    }

    private void RefreshTime()
    {
        // No waiting time becomes an empty text, which hides the time node on the next line.
        textTime.Text = OrderUtils.GetWaitingTime(data) ?? "";
        objTime.Active = textTime.Text.Length > 0;
    }

    private void OnClickSelf() => pageUI.SelectCell(data);
}
