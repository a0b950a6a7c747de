namespace LanternLane.Game.Shell;

/// <summary>Holds the loading mask up while its group loads, and plays the panel sound when it is complete.</summary>
public sealed class UIPanelLoaderWithMask : AssetsGroupLoader
{
    private int _maskId = CommonUI.NO_MASK;

    public override AssetsGroupLoader StartLoading()
    {
        CommonUI.CloseUIMask(ref _maskId);
        base.StartLoading();
        if (isLoading) _maskId = CommonUI.ShowUIMask(Tr.Text("界面加载中"));
        return this;
    }

    public override void Dispose()
    {
        CommonUI.CloseUIMask(ref _maskId);
        base.Dispose();
    }

    protected override void OnGroupLoadCompleted(AssetsLoadGroup group)
    {
        CommonUI.CloseUIMask(ref _maskId);
        SfxUtils.PlayUIOpen();
        base.OnGroupLoadCompleted(group);
    }
}
