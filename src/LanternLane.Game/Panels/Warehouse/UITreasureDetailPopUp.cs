/*
 * Shows an owned piece with its name, words, images and a block of figures. SetData stores the
 * piece and RefreshUI fills the panel from it and its config row. The figures are first copied
 * into a Facts record, whose Lines method turns them into translated text whenever the label asks
 * for it.
 */
namespace LanternLane.Game.Panels;

/// <summary>The whole truth about an owned piece, appraised or not.</summary>
public class UITreasureDetailPopUp : WordGridPopup
{
    public Label textName = null!;
    public Label textDesc = null!;
    public Node objOnly = null!;
    public DynamicImageContainer containerLevel = null!;
    public DynamicImageContainer containerTreasure = null!;

    /// <summary>
    /// Null until SetData has run; UITreasureDetailBank reads it to know which piece to destroy.
    /// </summary>
    protected TreasureAbstractData? _data;

    public virtual void SetData(TreasureAbstractData data)
    {
        _data = data;
        RefreshUI();
    }

    public virtual void RefreshUI()
    {
        // Without a piece or its config row the panel keeps what it showed before.
        if (_data is not { } piece || piece.GetCfg() is not { } cfg) return;
        textName.WriteName(piece);
        ShowWords(_data.GetWords(), cfg.lv, _data.hasChecked);
        containerLevel.Show(TreasureUtils.GetLevelIcon(cfg.lv));
        containerTreasure.Show(TreasureUtils.GetTreasureImagePath(_data));
        // Copied outside the lambda, so that wording the text again cannot mix in figures that
        // have changed since.
        var facts = Facts.Of(piece, cfg);
        textDesc.Write(() => string.Concat(facts.Lines().Select(line => line + "\n")));
        objOnly.Active = _data.isOnly;
    }

    /// <summary>The figures as they were when the panel was filled, which a language switch words again.</summary>
    private sealed record Facts(int Grade, bool IsFake, bool IsBig, int Authenticity, int Appearance, long Value, long Asked, bool OnShow)
    {
        public static Facts Of(TreasureAbstractData data, TreasureConfigData cfg) => new(
            cfg.lv, data.isFake, cfg.size == SlotSize.BIG, TreasureCoreUtils.GetDisplayRealValue(data), data.GetAppearance(),
            TreasureUtils.GetRealPrice(data), TreasureUtils.GetDisplayPrice(data), data.interactionID != 0);

        public IEnumerable<string> Lines()
        {
            // A grade without a name drops its line instead of showing an empty one.
            if (TreasureUtils.GetLevelName(Grade) is { } grade) yield return Tr.Format("品质:{0}", grade);
            yield return Tr.Format("正品:{0}", Tr.Text(IsFake ? "否" : "是"));
            yield return Tr.Format("尺寸:{0}", Tr.Text(IsBig ? "大" : "小"));
            yield return Tr.Format("真品值:{0}", Authenticity);
            yield return Tr.Format("品相:{0}", Appearance);
            yield return Tr.Format("估值:{0}", Value);
            yield return Tr.Format("出价:{0}", Asked);
            // The leading line break adds to the one that ends the previous line, which leaves a
            // blank line before this note.
            if (OnShow) yield return $"\n<color=#00BE3D>{Tr.Text("当前展出中")}</color>";
        }
    }
}
