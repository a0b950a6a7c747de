namespace LanternLane.Tools.Autoplay;

/// <summary>Asks for more while the odds on the button are good, and sells at no less than a fair price.</summary>
internal sealed class Vips(Playthrough play) : Chore(play)
{
    private const float GoodOdds = 75, FairPercent = 85;

    public override double Patience => 60;

    public override bool IsDue => Buyer is not null;

    /// <summary>One whose piece has just left its stand is about to go.</summary>
    private static UIVipBuyButton? Buyer => Shop.Bubbles<UIVipBuyButton>().FindLast(bubble => bubble.interest!.GetTreasureData() == bubble.model!.soul.treasureVIPLooked);

    public override bool Do()
    {
        Hands.Tap(() => Buyer!.btnSelf);
        var talk = Hands.Await<UITreasureTalkSale>();
        TreasureTalkPriceData haggle = talk.priceData;
        Hands.Read();
        while (talk.btnTalk2.IsActive && haggle.turn <= GlobalConfig.Instance.vipTimesMax && haggle.GetOption2Prob() >= GoodOdds)
        {
            Hands.Tap(talk.btnTalk2);
            Hands.Read();
        }
        Hands.Tap(talk.btnGiveUp.IsActive ? talk.btnGiveUp : haggle.priceRate >= FairPercent ? talk.btnAccept : talk.btnRefuse);
        return true;
    }
}
