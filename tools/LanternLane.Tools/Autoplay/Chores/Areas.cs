/*
 * Buys the next area in edit mode, through the sign on the floor that carries its number.
 */
namespace LanternLane.Tools.Autoplay;

internal sealed class Areas(Playthrough play) : Chore(play)
{
    /// <summary>
    /// One usual price must remain for a seller: an area at 1000 with a usual price of 200 waits
    /// for 1200.
    /// </summary>
    public override bool IsDue =>
        Shop.NextArea is { } area && Shop.Has(UnlockConfig.FUNC_AREA, area.index) && Shop.Honour >= area.costGlory && Shop.Cash >= area.costMoney + Budget.UsualPrice;

    public override bool Do()
    {
        Hands.Tap(Shop.Hud.btnEditMode);
        Hands.Read();
        var sign = Stage.FindAll<InterestAreaUnlock>().Single(sign => sign.areaModel.areaID == Shop.NextArea!.index);
        Hands.Tap(Hands.Open<UIAreaUnlock>(sign.uiEntry!.btnSelf).btnEnter);
        return true;
    }
}
