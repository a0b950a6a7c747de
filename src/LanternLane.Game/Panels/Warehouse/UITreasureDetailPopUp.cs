namespace LanternLane.Game.Panels;

/// <summary>The whole truth about an owned piece, appraised or not.</summary>
public class UITreasureDetailPopUp : WordGridPopup
{
    public Label textName = null!;
    public Label textDesc = null!;
    public Node objOnly = null!;
    public DynamicImageContainer containerLevel = null!;
    public DynamicImageContainer containerTreasure = null!;

    protected TreasureAbstractData? _data;

    public virtual void SetData(TreasureAbstractData data)
    {
        _data = data;
        RefreshUI();
    }

    public virtual void RefreshUI()
    {
        if (_data is not { } piece || piece.GetCfg() is not { } cfg) return;
        textName.Write(() => TreasureUtils.GetName(piece));
        ShowWords(_data.GetWords(), cfg.lv, _data.hasChecked);
        containerLevel.Show(TreasureUtils.GetLevelIcon(cfg.lv));
        containerTreasure.Show(TreasureUtils.GetTreasureImagePath(_data));
        textDesc.Write(() => string.Concat(Figures(piece, cfg).Select(line => line + "\n")));
        objOnly.Active = _data.isOnly;
    }

    private static IEnumerable<string> Figures(TreasureAbstractData data, TreasureConfigData cfg)
    {
        if (TreasureUtils.GetLevelName(cfg.lv) is { } grade) yield return Tr.Format("品质:{0}", grade);
        yield return Tr.Format("正品:{0}", Tr.Text(data.isFake ? "否" : "是"));
        yield return Tr.Format("尺寸:{0}", Tr.Text(cfg.size == SlotSize.BIG ? "大" : "小"));
        yield return Tr.Format("真品值:{0}", TreasureCoreUtils.GetDisplayRealValue(data));
        yield return Tr.Format("品相:{0}", data.GetAppearance());
        yield return Tr.Format("估值:{0}", TreasureUtils.GetRealPrice(data));
        yield return Tr.Format("出价:{0}", TreasureUtils.GetDisplayPrice(data));
        if (data.interactionID != 0) yield return $"\n<color=#00BE3D>{Tr.Text("当前展出中")}</color>";
    }
}
