/*
 * Opens the merchant once his arrival time has passed and picks the option that Appeal scores
 * highest, again and again, until his popup is gone or holds no gift data.
 */
namespace LanternLane.Tools.Autoplay;

/// <summary>Gathers clue points while there are turns to spend them in, and then takes the dearest option.</summary>
internal sealed class Merchant(Playthrough play) : Chore(play)
{
    public override bool IsDue => SpecialData.Instance.nextSendGoodsTime is not SpecialData.NO_VISIT and var arrival && arrival <= TimeUtil.share2019TimeSec;

    public override bool Do()
    {
        Hands.Tap(Shop.Hud.btnMrWang);
        Hands.Read();
        while (Popups.Find<UIMrWangSendGoods>() is { giftData: { } gift } panel)
        {
            Hands.Tap(panel.btnOptionList[gift.optionCur.Index().MaxBy(option => Appeal(option.Item, gift)).Index]);
            Hands.Read();
        }
        return true;
    }

    /// <summary>
    /// An unknown option, or one that costs more than the points in hand, scores -1: with 5 points,
    /// a cost of 8 is out. Point-adding options score by their first parameter only while more than
    /// one turn is left.
    /// </summary>
    private static int Appeal(int optionId, SpecialWangGiftData gift) =>
        !SpecialWangOptionConfig.Instance.TryGetCfg(optionId, out var option) || option.cost > gift.point ? -1
        : option.style == SpecialWangOptionConfig.OPTION_ADD_POINT && gift.times > 1 ? option.paraArr[0]
        : option.cost;
}
