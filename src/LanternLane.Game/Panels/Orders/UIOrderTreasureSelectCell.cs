namespace LanternLane.Game.Panels;

/// <summary>A tap delivers the piece; a fake only after a warning.</summary>
public sealed class UIOrderTreasureSelectCell : TreasureCell<UIOrderTreasureSelect>
{
    /// <summary>Its real value, of which the order pays a percentage.</summary>
    public Label textMoney = null!;
    public Node objEquiped = null!;
    /// <summary>Marks a fake.</summary>
    public Node objReal = null!;

    public override void RefreshUI()
    {
        base.RefreshUI();
        objEquiped.Active = data.interactionID != 0;
        objReal.Active = data.isFake;
        textMoney.Text = $"{TreasureUtils.GetRealPrice(data)}";
    }

    protected override void OnClickSelf()
    {
        // The cell may show another piece by the time the warning is answered.
        var delivery = new MEvent_OrderSendAccept { orderID = dataSource.mainUI.orderData.id, treasureData = data };
        if (!data.isFake) Deliver();
        else CommonUI.ShowConfirm(Tr.Text("提示"), Tr.Text("赝品可能会被发现,罚双倍数额,确定要卖么?（真品值越高越不容易被发现）"), needMask: true, Deliver);

        void Deliver()
        {
            new MEvent_OrderUISelectClose().Dispatch();
            delivery.Dispatch();
        }
    }
}
