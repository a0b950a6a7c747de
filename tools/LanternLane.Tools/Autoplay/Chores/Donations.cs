/*
 * Sends each available museum the piece that costs the shop least for what the donation pays.
 * GiftFor makes that choice both for IsDue and for Do, and urgency widens it to dearer pieces and
 * to those on display.
 */
namespace LanternLane.Tools.Autoplay;

/// <summary>Gives away the pieces that the shop has outgrown, and better ones when honour or a mission calls for it.</summary>
internal sealed class Donations(Playthrough play) : Chore(play)
{
    public override double Patience => 180;

    public override bool IsDue => Shop.Has(UnlockConfig.FUNC_DONATE) && Museums.Any(museum => GiftFor(museum) is not null);

    private bool IsUrgent => Budget.IsShortOfHonour || Shop.MissionAsksFor(MissionConst.DONATE);

    /// <summary>
    /// A museum with an entry in donationNextTimeMap is left out, unless honour is short and the
    /// style watches videos to speed it up.
    /// </summary>
    private IEnumerable<DonationConfigData> Museums => DonationConfig.Instance.donationList.Where(museum =>
        Shop.Has(UnlockConfig.FUNC_DONATE_CELL, museum.index)
        && (!TreasureData.Instance.donationNextTimeMap.ContainsKey(museum.index) || Style.WatchesVideos && Budget.IsShortOfHonour));

    public override bool Do()
    {
        var panel = Hands.Open<UITreasureDonate>(Shop.Hud.btnDonate);
        foreach (DonationConfigData museum in Museums)
        {
            // The gift is chosen anew for each museum, since the one before has changed what the
            // shop holds.
            if (GiftFor(museum) is not { } gift) continue;
            var cell = Hands.Find<UITreasureDonateCell>(panel.scrollRect, cell => cell.data == museum);
            // A museum without an entry reads as 0 here, so no video is watched for it.
            if (IsWorthHurrying(museum)) Hands.Watch(cell.btnSpeedUp);
            var picker = Hands.Open<UITreasureDonateSelect>(cell.btnDonate);
            Hands.Tap(Hands.Find<UITreasureDonateSelectCell>(picker.scrollRect, piece => piece.data == gift).btnSelf);
        }
        return true;
    }

    /// <summary>A transport about to arrive is waited for, lest its button vanish under the finger.</summary>
    private static bool IsWorthHurrying(DonationConfigData museum) =>
        TreasureData.Instance.donationNextTimeMap.GetValueOrDefault(museum.index) > TimeUtil.share2019TimeSec + 10;

    private TreasureAbstractData? GiftFor(DonationConfigData museum)
    {
        // At a usual price of 1000 the limit is 400, or 1500 when it is urgent and cash covers the
        // reserve of 4000. Before any price is known the limit is 0.
        double mostWorth = Budget.UsualPrice * (IsUrgent && Shop.Cash >= Budget.Reserve ? 1.5 : 0.4);
        // Fakes are never given, and a displayed piece only when urgent with more than two pieces
        // in the shop. The lowest worth per donation price wins: 300 for 60 (5) beats 200 for 20
        // (10). Null means nothing qualifies.
        return Shop.Pieces
            .Where(piece => !piece.isFake && (piece.interactionID == 0 || IsUrgent && Shop.Pieces.Count() > 2) && TreasureUtils.GetRealPrice(piece) <= mostWorth)
            .MinBy(piece => (double)TreasureUtils.GetRealPrice(piece) / TreasureDealUtils.GetDonatePrice(piece, museum));
    }
}
