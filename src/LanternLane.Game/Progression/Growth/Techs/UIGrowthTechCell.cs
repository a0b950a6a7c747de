/*
 * Draws one tech from its config rows and the player's level, and sends a purchase request when
 * its button is clicked. The level itself is changed elsewhere, so the new one shows at the next
 * RefreshUI.
 */
namespace LanternLane.Game.Progression;

/// <summary>One tech: its effect at the player's level, and the price of the next.</summary>
public sealed class UIGrowthTechCell : LoopCell<int, UIGrowthTech>
{
    public Image imageIcon = null!;
    public Label textName = null!;
    public Label textDesc = null!;
    public Label textLevel = null!;
    public Slider sliderLevel = null!;
    public Label textPrice = null!;
    public Image imageCurrency = null!;
    public Button btnLevelUp = null!;
    public Node objPrice = null!;
    public Node objMax = null!;

    public override void RefreshUI()
    {
        if (!TechConfig.Instance.TryGetCfgList(data, out var rows)) return;
        int level = PlayerData.Instance.GetTechLevel(data);
        int maxLevel = rows.Count - 1;
        // Levels start at 0, so the top level is one less than the row count. The clamp keeps a
        // saved level beyond the table from failing: with 5 rows, level 7 reads row 4.
        var row = rows[Math.Clamp(level, 0, maxLevel)];

        objMax.Active = level >= maxLevel;
        // Price and button give way to the notice at the top level, where no next level is left to
        // sell.
        btnLevelUp.Node.Active = objPrice.Active = !objMax.Active;
        imageIcon.Picture = Content.Load<Picture>($"UI/Texture/tech/tech_{data}");
        textName.Text = Tr.Text(row.name);
        textDesc.Write(() => Tr.Format(row.description, row.effect));
        textLevel.Write(() => Tr.Format("等级{0}", level));
        sliderLevel.Value = Progress.Share(level, maxLevel);
        // Any style other than Money is drawn with the honor icon.
        CommonUI.RefreshCurrency((CurrencyType)row.costStyle == CurrencyType.Money ? CurrencyType.Money : CurrencyType.Honor, imageCurrency);
        textPrice.Text = DisplayUtils.ToSIPrefix(row.cost);
    }

    public void OnClickLevelUp() => new MEvent_GrowthSendTechLevelUp { id = data }.Dispatch();

    protected override void OnStart() => btnLevelUp.Clicked += OnClickLevelUp;
}
