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
        if (_data == null) return;
        var (levels, area) = (GlobalLevelManager.Instance, _data.index.ToString());
        if (!levels.IsUnlockFunc(UnlockConfig.FUNC_AREA, area))
        {
            CommonUI.ShowAlert("提示", Tr.Format("达到等级{0}解锁", levels.GetUnlockLevel(UnlockConfig.FUNC_AREA, area)));
        }
        else if (!_data.IsUnlocked(out _))
        {
            new MEvent_UIAreaUnlockOpen { areaId = GrowthUtils.GetAreaToUnlock(_data.index) }.Dispatch();
        }
    }
}
