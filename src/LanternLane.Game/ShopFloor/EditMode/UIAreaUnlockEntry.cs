/*
 * Labels an area with its name and, on a click, has GrowthUtils offer it for unlocking.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>The edit-mode button over a locked area.</summary>
public sealed class UIAreaUnlockEntry : Component
{
    public Button btnSelf = null!;
    public UIModelBlind modelBlind = null!;
    public Label textName = null!;

    private AreaAbstractData? _data;

    public void SetData(AreaAbstractData? data)
    {
        _data = data;
        RefreshUI();
    }

    public void RefreshUI() => textName.Text = Tr.Text(_data?.GetCfg()?.name ?? "");

    protected override void OnStart() => btnSelf.Clicked += OnClick;

    private void OnClick()
    {
        // Comparing with false also covers the null that results while no data is set, so the
        // click is ignored then.
        if (_data?.IsUnlocked(out _) == false) GrowthUtils.OfferArea(_data.index);
    }
}
