/*
 * Shows a piece with the honour that the picker's museum gives for it, and on a tap closes the
 * picker and then sends the donation.
 */
namespace LanternLane.Game.Panels;

/// <summary>A tap gives the piece to the picker's museum.</summary>
public sealed class UITreasureDonateSelectCell : TreasureCell<UITreasureDonateSelect>
{
    /// <summary>The honour that it would earn.</summary>
    public Label textPrice = null!;
    public Node objEquiped = null!;

    private DonationConfigData Museum => dataSource.mainUI.donateCfg;

    public override void RefreshUI()
    {
        base.RefreshUI();
        textPrice.Text = $"{TreasureDealUtils.GetDonatePrice(data, Museum)}";
        // The mark only informs: OnClickSelf does not test interactionID.
        objEquiped.Active = data.interactionID != 0;
    }

    protected override void OnClickSelf()
    {
        // Checked before the close event, so after the alert the picker has not been told to
        // close.
        if (data.isFake)
        {
            CommonUI.ShowAlert(Tr.Text("提示"), Tr.Text("捐献的宝物不能是赝品"));
            return;
        }
        new MEvent_TreasureDonateSelectUIClose().Dispatch();
        new MEvent_TreasureSendDonate { data = data, donateID = Museum.index, fromPos = Node.WorldPosition }.Dispatch();
    }
}
