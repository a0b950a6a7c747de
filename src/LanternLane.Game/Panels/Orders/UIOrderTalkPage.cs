namespace LanternLane.Game.Panels;

/// <summary>The template of the chat line for each step of an order.</summary>
public sealed class OrderTemplateMap : Dictionary<int, Template>;

/// <summary>One order as a conversation, a line for each step so far.</summary>
public sealed class UIOrderTalkPage : Component
{
    /// <summary>The view keeps to the end for this many frames, while new lines find their size.</summary>
    private const int SCROLL_FRAMES = 3;

    public OrderTemplateMap cellTemplateMap = [];
    public Node tfContainer = null!;
    public ScrollView scrollRect = null!;
    public Button btnReturn = null!;
    public Label textName = null!;

    /// <summary>By position in the order's steps; null for a step without a template.</summary>
    private readonly List<UIOrderTalkCell?> _cellList = [];
    private int _needScrollVal;

    public UIOrder mainUI { get; set; } = null!;

    public OrderAbstractData? orderData { get; private set; }

    public void SetData(OrderAbstractData order)
    {
        if (order != orderData) CleanUI();
        orderData = order;
        textName.Text = Tr.Text(order.GetCfg()?.name ?? "");
        RefreshUI();
    }

    public void RefreshUI()
    {
        RefreshCells();
        _needScrollVal = SCROLL_FRAMES;
    }

    protected override void OnStart() => btnReturn.Clicked += OnClickReturn;

    protected override void OnUpdate()
    {
        if (_needScrollVal == 0) return;
        _needScrollVal--;
        scrollRect.ScrollToEnd();
    }

    // Earlier lines are drawn again too, so that their buttons switch off.
    private void RefreshCells()
    {
        if (orderData is not { stepList: var steps }) return;
        for (var i = 0; i < steps.Count; i++)
        {
            if (i == _cellList.Count) _cellList.Add(GetNewCell(steps[i]));
            _cellList[i]?.SetData(orderData, steps[i]);
        }
    }

    private UIOrderTalkCell? GetNewCell(int step)
    {
        if (!cellTemplateMap.TryGetValue(step, out var template)) return null;
        var cell = ObjectPool.Instance.Get<UIOrderTalkCell>(UIOrderTalkCell.GetPoolKey(step)) ?? Tr.Instantiate<UIOrderTalkCell>(template);
        cell.Node.SetParent(tfContainer);
        cell.pageUI = this;
        return cell;
    }

    private void CleanUI()
    {
        foreach (var cell in _cellList.OfType<UIOrderTalkCell>()) ObjectPool.Instance.Push(UIOrderTalkCell.GetPoolKey(cell.step), cell);
        _cellList.Clear();
    }

    private void OnClickReturn() => mainUI.SetPage(true);
}
