namespace LanternLane.Game.Panels;

/// <summary>A piece's detail as the warehouse shows it, with a button to destroy it.</summary>
public sealed class UITreasureDetailBank : UITreasureDetailPopUp
{
    public Button btnDrop = null!;

    protected override void OnStart()
    {
        base.OnStart();
        btnDrop.Clicked += OnClickDrop;
    }

    protected override void Close() => new MEvent_TreasureDetailUIClose().Dispatch();

    private void OnClickDrop()
    {
        if (_data is not { } data) return;
        CommonUI.ShowConfirm("提示", "真的要销毁这个宝物吗?", needMask: true, onConfirm: () =>
        {
            new MEvent_TreasureDrop { data = data }.Dispatch();
            OnClickClose();
        });
    }
}
