/*
 * Shows the stands of one area in a recycled list, with a frame beside it for the selected stand.
 * SetArea must come first, as the list stays unbuilt while no area is set. The cells read
 * selectedIndex from this panel and call SetSelected when clicked, which redraws both list and
 * frame. The upgrade button only sends a request event; the new level appears when RefreshUI is
 * called afterwards. OnUpdate also redraws whenever cash or honor has moved.
 */
namespace LanternLane.Game.Progression;

public sealed class LoopInteractionDataSource(IReadOnlyList<InteractionAbstractData> stands, UILevelUp panel)
    : LoopSource<InteractionAbstractData, UILevelUp>(stands, panel);

/// <summary>The stand upgrade panel: an area's stands, and for the selected one its present and next look and the price.</summary>
public sealed class UILevelUp : AnimatedPopup<MEvent_UILevelUpClose>
{
    private const int NONE = -1;

    public Button btnLevelUp = null!;
    public RecycledList scrollRect = null!;
    public Label textName = null!;
    public Label textDesc = null!;
    public UIStandLook lookNow = null!;
    public UIStandLook lookNext = null!;
    public Node objArrow = null!;
    public Node objPrice = null!;
    public Node objMoney = null!;
    public Node objHonor = null!;
    public Label textMoney = null!;
    public Label textHonor = null!;

    /// <summary>The two notices that stand in for the button.</summary>
    public Node objShort = null!;
    public Node objMax = null!;

    private LoopInteractionDataSource? _dataSource;
    private int _selectAreaId = NONE;
    /// <summary>
    /// The funds at the last redraw made by OnUpdate, kept so that frames without a change cost one
    /// comparison.
    /// </summary>
    private (long Cash, long Honor) _shownFunds;

    /// <summary>The id of the selected interaction, or -1.</summary>
    public int selectedIndex { get; set; } = NONE;

    public void SetArea(int area, int interactionId)
    {
        _selectAreaId = area;
        // An id of 0 keeps the present selection; if there is none yet, InitScrollList picks the
        // area's first stand.
        if (interactionId != 0) selectedIndex = interactionId;
        InitScrollList();
        RefreshFrame();
    }

    public void InitScrollList()
    {
        if (_selectAreaId == NONE) return;
        var ids = InteractionConfig.Instance.GetAreaIndex(_selectAreaId) ?? [];
        // An unknown area gives an empty list, and ids without a stand are dropped, so the list
        // can be shorter than the configured one.
        List<InteractionAbstractData> stands = [.. ids.Select(SceneData.Instance.GetInteract).OfType<InteractionAbstractData>()];
        if (selectedIndex == NONE && stands.Count > 0) selectedIndex = stands[0].index;
        scrollRect.DataSource = _dataSource = new LoopInteractionDataSource(stands, this);
        scrollRect.TotalCount = _dataSource.objectsToFill.Count;
        scrollRect.Offset = 0;
        scrollRect.Refresh();
    }

    /// <summary>
    /// Keeps the data source and the scroll offset, unlike InitScrollList, which builds a new
    /// source and returns to the top.
    /// </summary>
    public void RefreshUI()
    {
        scrollRect.Refresh();
        RefreshFrame();
    }

    public void SetSelected(int id)
    {
        selectedIndex = id;
        RefreshUI();
    }

    public void RefreshFrame()
    {
        var stand = SceneData.Instance.GetInteract(selectedIndex);
        InteractionConfigData? next = null;
        // Without a stand the right side is not evaluated and next stays null, which hides the
        // arrow and the next look.
        objArrow.Active = stand is not null && GrowthUtils.GetNextConfig(stand, out next);
        textName.Text = Tr.Text(stand?.GetCfg()?.name ?? "");
        lookNow.Show(stand?.GetCfg());
        lookNext.Show(next);

        long money = 0, honor = 0;
        // Without a stand the state is LEVEL_UP_NO_CONFIG, which matches none of the tests below:
        // button, notices and price are all hidden. LEVEL_UP_SHORT shows the price and the notice
        // but no button.
        int state = stand is null ? GrowthUtils.LEVEL_UP_NO_CONFIG : GrowthUtils.CanDoLevelUp(stand, out money, out honor);
        btnLevelUp.Node.Active = state == GrowthUtils.LEVEL_UP_OK;
        objShort.Active = state == GrowthUtils.LEVEL_UP_SHORT;
        objMax.Active = state == GrowthUtils.LEVEL_UP_MAX;
        objPrice.Active = state is GrowthUtils.LEVEL_UP_OK or GrowthUtils.LEVEL_UP_SHORT;
        (objMoney.Active, objHonor.Active) = GrowthUtils.Charged(money, honor);
        textMoney.Text = PriceText(money, SceneData.Instance.cash);
        textHonor.Text = PriceText(honor, PlayerData.Instance.honor);
    }

    public void OnClickLevelUp()
    {
        if (selectedIndex != NONE) new MEvent_GrowthSendLevelUp { index = selectedIndex }.Dispatch();
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnLevelUp.Clicked += OnClickLevelUp;
    }

    // The shop goes on earning behind the panel, so a price can come within reach while it is open.
    protected override void OnUpdate()
    {
        var funds = (SceneData.Instance.cash, PlayerData.Instance.honor);
        if (funds == _shownFunds) return;
        _shownFunds = funds;
        RefreshUI();
    }

    /// <summary>
    /// Colours a price that the player can't meet. Owning exactly the price is enough: 500 against
    /// 500 stays plain, 500 against 499 is coloured.
    /// </summary>
    private static string PriceText(long price, long owned) =>
        price <= owned ? DisplayUtils.ToSIPrefix(price) : $"<color=#ff8a70>{DisplayUtils.ToSIPrefix(price)}</color>";
}
