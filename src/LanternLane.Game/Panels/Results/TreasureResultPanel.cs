/*
 * Fills a popup that reveals a piece and opens the piece's word list on request. SetData stores
 * the piece and calls RefreshUI, which first lets the subclass present its verdict through
 * ShowVerdict and then writes the shared labels and images.
 */
namespace LanternLane.Game.Panels;

/// <summary>What the two panels that reveal a newly obtained piece have in common.</summary>
public abstract class TreasureResultPanel<TClose> : Popup<TClose> where TClose : ModuleEvent, new()
{
    public Button btnMore = null!;
    public Label textName = null!;

    /// <summary>Its real value.</summary>
    public Label textPrice = null!;

    /// <summary>Its appearance.</summary>
    public Label textValue = null!;

    /// <summary>What the seller asked.</summary>
    public Label textPay = null!;
    public Node objOnly = null!;
    public Node objReal = null!;
    public DynamicImageContainer containerLevel = null!;

    /// <summary>The grade's name under its mark.</summary>
    public Label textGrade = null!;
    public DynamicImageContainer containerTreasure = null!;

    public TreasureAbstractData? data { get; private set; }

    protected override bool ClosesOnBackKey => false;

    public void SetData(TreasureAbstractData treasure)
    {
        data = treasure;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (data == null) return;
        // Comes before the config check, so a piece without a config row still gets its verdict,
        // while the labels and images below keep what they had.
        ShowVerdict(data);
        if (data.GetCfg() is not { } cfg) return;
        var appearance = data.GetAppearance();
        textName.WriteName(data);
        textPrice.Text = $"${TreasureUtils.GetRealPrice(data)}";
        textValue.Write(() => Tr.Format("品相:{0}", appearance));
        textPay.Text = $"${TreasureUtils.GetDisplayPrice(data)}";
        objOnly.Active = data.isOnly;
        // On for a genuine piece, the reverse of the picker cells, where objReal marks a fake.
        objReal.Active = !data.isFake;
        containerLevel.Show(TreasureUtils.GetLevelIcon(cfg.lv));
        textGrade.Text = TreasureUtils.GetLevelName(cfg.lv) ?? "";
        containerTreasure.Show(TreasureUtils.GetTreasureImagePath(data));
    }

    /// <summary>
    /// Runs on each refresh that has a piece, so it must bear repetition: UITreasureGet destroys
    /// its earlier effects before it adds new ones.
    /// </summary>
    protected abstract void ShowVerdict(TreasureAbstractData treasure);

    protected override void OnStart()
    {
        base.OnStart();
        btnMore.Clicked += OnClickMore;
    }

    private void OnClickMore()
    {
        if (data != null) new MEvent_TreasureWordListUIOpen { data = data }.Dispatch();
    }
}
