/*
 * Draws one stand of the upgrade list and passes its clicks on. The cell holds no selection of its
 * own: it compares its stand with the panel's selectedIndex, and a click sets that index through
 * SetSelected, which refreshes the list.
 */
using System.Globalization;

namespace LanternLane.Game.Progression;

/// <summary>One stand in the list of the stand upgrade panel.</summary>
public sealed class UILevelUpCell : LoopCell<InteractionAbstractData, UILevelUp>
{
    private static readonly Color LockedGrey = Color.Parse("#808080");

    public Button btnSelf = null!;
    public Image imageBg = null!;
    public Image imageSelected = null!;
    public Image imageStand = null!;
    public Node objCanLevelUp = null!;
    public Label textLevel = null!;

    public override void RefreshUI()
    {
        RefreshSelect();
        RefreshCell();
    }

    public void RefreshSelect() => imageSelected.Node.Active = dataSource.mainUI.selectedIndex == data.index;

    public void RefreshCell()
    {
        if (data.GetCfg() is not { } row) return;
        imageStand.Picture = UIStandLook.PictureOf(row);
        textLevel.Text = data.level.ToString(CultureInfo.InvariantCulture);
        // Lit only when the next level can be bought right now; both a short purse and the top
        // level turn it off.
        objCanLevelUp.Active = GrowthUtils.CanDoLevelUp(data, out _, out _) == GrowthUtils.LEVEL_UP_OK;
        imageBg.Color = data.IsUnlocked() ? Color.White : LockedGrey;
    }

    public void OnClickSelf() => dataSource.mainUI.SetSelected(data.index);

    public void OnClickLevelUp()
    {
        // A shared event object, so the index is written anew before each dispatch.
        var request = CommonEventList.Instance.evtSendLvUp;
        request.index = data.index;
        request.Dispatch();
    }

    protected override void OnStart() => btnSelf.Clicked += OnClickSelf;
}
