/*
 * Draws the gift passed to SetData and turns a tap on an option into MEvent_SpecialWangSendOption,
 * without changing the gift itself. SetData keeps a reference, so after a choice the processor
 * alters that same object and calls RefreshUI to redraw the frame, word cells and buttons. The
 * slot number ties it together: the button, labels and image at one index show the option at that
 * index in optionCur.
 */
namespace LanternLane.Game.Special;

/// <summary>The merchant's gift as it takes shape, and the options on offer.</summary>
public sealed class UIMrWangSendGoods : Popup<MEvent_SpecialUISendGoodsClose>
{
    /// <summary>
    /// Looked up like an option id for a slot without an option; the lookup must fail for it, since
    /// that is what hides the button.
    /// </summary>
    private const int NO_OPTION = -1;

    /// <summary>One entry for each option slot, in the same order as the three lists after it.</summary>
    public List<Button> btnOptionList = [];
    public List<Label> textOptionList = [];
    public List<Label> textCostList = [];
    public List<Image> imageOptionList = [];

    /// <summary>The picture of each option style.</summary>
    public Dictionary<int, Picture> styleIconMap = [];
    public Node objOnly = null!;
    public Node objNoWords = null!;
    public Label textStatus = null!;
    public Label textPrice = null!;
    public Label textName = null!;
    public Node tfWordContainer = null!;
    public DynamicImageContainer containerTreasure = null!;
    public Template templateCell = null!;

    private readonly WordCellList _cellList = new();

    public SpecialWangGiftData? giftData { get; set; }

    public void SetData(SpecialWangGiftData? gift)
    {
        giftData = gift;
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Without a gift the panel keeps what it last showed.
        if (giftData is not { } gift) return;
        RefreshFrame(gift);
        RefreshCells(gift.treasure);
        RefreshButtons(gift);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Each pass of the loop has its own slot variable, so every handler keeps the index of its
        // button.
        foreach (var (slot, button) in btnOptionList.Index()) button.Clicked += () => OnClickFunction(slot);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _cellList.CleanCell();
    }

    private void RefreshFrame(SpecialWangGiftData gift)
    {
        textName.WriteName(gift.treasure);
        textPrice.Text = $"{TreasureUtils.GetRealPrice(gift.treasure)}";
        // Copied to locals so that the text callback holds the numbers of this refresh, even if it
        // runs after the gift has changed.
        var (points, times) = (gift.point, gift.times);
        textStatus.Write(() => Tr.Format("线索点数:{0}\n剩余次数:{1}", points, times));
        objOnly.Active = gift.treasure.isOnly;
        containerTreasure.Show(TreasureUtils.GetTreasureImagePath(gift.treasure));
    }

    private void RefreshCells(TreasureAbstractData treasure)
    {
        // The cells need the level from the configuration; without it both they and the no-words
        // mark stay as they were.
        if (treasure.GetCfg() is not { } cfg) return;
        _cellList.Show(treasure.GetWords(), cfg.lv, treasure.hasChecked, templateCell, tfWordContainer);
        objNoWords.Active = !treasure.GetWords().Any();
    }

    private void RefreshButtons(SpecialWangGiftData gift)
    {
        // With three buttons and two options, slots 0 and 1 get their ids and slot 2 gets
        // NO_OPTION.
        for (var slot = 0; slot < btnOptionList.Count; slot++) SetButtonContent(slot, slot < gift.optionCur.Count ? gift.optionCur[slot] : NO_OPTION);
    }

    private void SetButtonContent(int slot, int optionId)
    {
        var button = btnOptionList[slot].Node;
        // One lookup both decides whether the button shows and fetches the row to fill it.
        button.Active = SpecialWangOptionConfig.Instance.TryGetCfg(optionId, out var option);
        if (option == null) return;
        textOptionList[slot].Text = Tr.Text(option.name);
        var cost = option.cost;
        textCostList[slot].Write(() => Tr.Format("消耗点数{0}", cost));
        imageOptionList[slot].Picture = styleIconMap.GetValueOrDefault(option.style);

        // Faded but still tappable, so that the tap can say why.
        button.Alpha = option.cost <= giftData?.point ? 1 : 0.55f;
    }

    /// <summary>
    /// The position is read at the tap; a money option uses it as the start of the flight to the
    /// HUD.
    /// </summary>
    private void OnClickFunction(int slot) =>
        new MEvent_SpecialWangSendOption { indexOption = slot, fromPos = btnOptionList[slot].Node.WorldPosition }.Dispatch();
}
