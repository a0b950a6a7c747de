/*
 * Shows one area's name, prices and preview in a popup and asks for its unlocking. SetData looks
 * the area up by its id and redraws from its configuration. A click only dispatches an event with
 * the area's index; the price is not checked and the area not changed here. SetData has to come
 * first, because without an area both the redraw and the click do nothing.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>The panel that offers an area for money and honour.</summary>
public sealed class UIAreaUnlock : Popup<MEvent_UIAreaUnlockClose>
{
    public Button btnEnter = null!;
    public Label textDesc = null!;
    public Label textUnlockPrice = null!;
    public Label textUnlockHonor = null!;
    public Node objMoney = null!;
    public Node objHonor = null!;

    /// <summary>A glimpse of each area, by its id.</summary>
    public Dictionary<int, Node> previews = [];

    private AreaAbstractData? _areaData;

    public void SetData(int areaId)
    {
        _areaData = SceneData.Instance.GetArea(areaId);
        RefreshUI();
    }

    public void RefreshUI()
    {
        // With no area or no configuration the popup keeps whatever it showed before.
        if (_areaData?.GetCfg() is not { } cfg) return;
        textDesc.Write(() => Tr.Format("解锁区域:\n{0}", Tr.Text(cfg.name)));
        (objMoney.Active, objHonor.Active) = GrowthUtils.Charged(cfg.costMoney, cfg.costGlory);
        textUnlockPrice.Text = DisplayUtils.ToSIPrefix(cfg.costMoney);
        textUnlockHonor.Text = DisplayUtils.ToSIPrefix(cfg.costGlory);
        foreach (var (id, preview) in previews) preview.Active = id == cfg.index;
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnEnter.Clicked += OnClickEnter;
    }

    private void OnClickEnter()
    {
        if (_areaData != null) new MEvent_GrowthSendUnlockArea { areaId = _areaData.index }.Dispatch();
    }
}
