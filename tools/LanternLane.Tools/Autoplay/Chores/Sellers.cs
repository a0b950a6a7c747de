/*
 * Takes one offer from the line per visit and hears its price. If cash falls short, the first
 * hearing records the price in _tooDear and leaves the seller waiting, and a second one refuses.
 * An affordable offer is bought at once by a style that does not appraise. Otherwise Appraise
 * plays the probe to its end and Decide buys or refuses on the report.
 */
namespace LanternLane.Tools.Autoplay;

/// <summary>Hears the sellers in turn. One whose price is too high may wait for as long as the line is short.</summary>
internal sealed class Sellers(Playthrough play) : Chore(play)
{
    private const int LongLine = 4;

    /// <summary>
    /// Prices of offers that were heard but could not be paid. An offer not listed reads as 0 and
    /// so counts as affordable; one listed at 900 is passed over until cash reaches 900.
    /// </summary>
    private readonly Dictionary<TreasureAbstractData, long> _tooDear = [];

    /// <summary>
    /// Power matters only to a style that appraises and cannot refill it by video.
    /// </summary>
    public override bool IsDue => !Shop.IsFull && (!Style.Appraises || Style.WatchesVideos || PlayerData.Instance.ap > 0) && Next is not null;

    private static List<TreasureAbstractData> Line => TreasureCacheQueue.Instance.dataList;

    /// <summary>
    /// When every offer is too dear and at least four wait, the first is heard again, which makes
    /// Do refuse it and shortens the line.
    /// </summary>
    private TreasureAbstractData? Next => Line.Find(offer => _tooDear.GetValueOrDefault(offer) <= Shop.Cash) ?? (Line.Count >= LongLine ? Line[0] : null);

    public override bool Do()
    {
        TreasureAbstractData offer = Next!;
        var list = Hands.Open<UITreasureBuyList>(Shop.Floor.colBuyTreasure!);
        var entry = Hands.Open<UITreasureCheckEntry>(Hands.Find<UITreasureBuyCell>(list.scrollRect, cell => cell.data == offer).btnSelf);
        Hands.Read();
        long price = TreasureUtils.GetDisplayPrice(offer);
        bool heardBefore = _tooDear.Remove(offer);
        // Each price enters the budget once, even if the seller is heard twice.
        if (!heardBefore) Budget.Remember(price);
        if (price > Shop.Cash)
        {
            if (heardBefore) Hands.Tap(entry.btnRefuse);
            else _tooDear[offer] = price;
            return false;
        }

        if (Style.Appraises) Decide(Appraise(entry), price);
        else Buy(entry.btnAccept, price);
        return true;
    }

    /// <summary>
    /// The pilot stops whenever a popup covers the pad, so the loop clears the way and resumes with
    /// the same pilot until the probe closes. Recharge has to come before CloseAll, which would
    /// dismiss the refill offer without waiting for power. The time noted includes such waits.
    /// </summary>
    private UITreasureCheckDetail Appraise(UITreasureCheckEntry entry)
    {
        var probe = Hands.Open<UITreasureCheck>(entry.btnStart);
        double start = Game.Host.Elapsed;
        var pilot = new ProbePilot(Game);
        while (!probe.Node.IsDoomed)
        {
            if (Popups.Find<ADConfirm>() is { } refill) Recharge(refill);
            Hands.CloseAll(probe);
            if (!probe.Node.IsDoomed) pilot.Appraise();
        }
        Journal.Appraisals.Add(Game.Host.Elapsed - start);
        return Hands.Await<UITreasureCheckDetail>();
    }

    private void Recharge(ADConfirm refill)
    {
        if (Style.WatchesVideos)
        {
            Hands.Watch(refill.btnEnter);
            return;
        }
        Hands.Tap(refill.btnCancel);
        double start = Game.Host.Elapsed;
        Game.WaitUntil(() => PlayerData.Instance.ap > 0, 2 * GlobalConfig.Instance.apRecoverTime);
        Journal.NoteIdle(start, Game.Host.Elapsed);
    }

    /// <summary>
    /// A genuine piece is bought at any price, as Do has checked the cash. A fake may cost at most
    /// twice the usual price and a third of the cash: with a usual price of 100 and 450 in cash,
    /// 150 passes and 160 does not.
    /// </summary>
    private void Decide(UITreasureCheckDetail report, long price)
    {
        Hands.Read();
        if (report.objGenuine.Active || WantsFake(report.coreData!.cache.displayRealVal, price)) Buy(report.btnAccept, price);
        else Hands.Tap(report.btnRefuse);
    }

    /// <summary>A known fake is bought only for a mission.</summary>
    private bool WantsFake(int authenticity, long price) =>
        price <= 2 * Budget.UsualPrice && 3 * price <= Shop.Cash
        && (Shop.MissionAsksFor(MissionConst.FAKE_BREAK) || authenticity >= GlobalConfig.Instance.brokenKeep && WantsToKeepFake);

    private static bool WantsToKeepFake =>
        Shop.MissionAsksFor(MissionConst.FAKE_KEEP) || Shop.MissionAsksFor(MissionConst.ORDER_FAKE) && !Shop.Pieces.Any(piece => piece.isFake);

    private void Buy(Button accept, long price)
    {
        Hands.Tap(accept);
        Journal.NotePurchase(price);
        Hands.Read();
        if (Popups.Find<UITreasureFakeCrash>() is not { } fake) return;
        // A fake is kept only if the popup can be closed and either a mission wants it or the
        // style buys unseen.
        Hands.Tap(fake.btnClose!.IsActive && (WantsToKeepFake || !Style.Appraises) ? fake.btnClose : fake.btnCrash1);
    }
}
