namespace LanternLane.Game.Panels;

/// <summary>A tap puts the piece on the picker's stand, or takes it back when it is there already.</summary>
public sealed class UITreasurePlaceSelectCell : TreasureCell<UITreasurePlaceSelect>
{
    public Label textPrice = null!;

    /// <summary>Marks a piece that is on any stand.</summary>
    public Node objEquiped = null!;

    /// <summary>Frames the piece that is on this stand.</summary>
    public Node objSelected = null!;

    /// <summary>Marks a fake, as the order picker does.</summary>
    public Node objReal = null!;

    private InteractionAbstractData Stand => dataSource.mainUI.interactData;

    private bool IsOnThisStand => Stand.treasureID == data.id;

    public override void RefreshUI()
    {
        base.RefreshUI();
        objEquiped.Active = data.interactionID != 0;
        objSelected.Active = IsOnThisStand;
        objReal.Active = data.isFake;
        textPrice.Text = DisplayUtils.ToSIPrefix(TreasureUtils.GetRealPrice(data));
    }

    protected override void OnClickSelf() => new MEvent_TreasureSendPlace { interactData = Stand, treasureData = IsOnThisStand ? null : data }.Dispatch();
}
