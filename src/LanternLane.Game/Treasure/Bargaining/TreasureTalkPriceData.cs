namespace LanternLane.Game.Treasure;

/// <summary>One haggle with a VIP buyer, from the opening offer to the sale or the parting. It is never saved.</summary>
public sealed class TreasureTalkPriceData
{
    public const int OPTION_BOLD = 1;
    public const int OPTION_CAREFUL = 2;

    /// <summary>The number of the next ask.</summary>
    public int turn = 1;
    /// <summary>The offer, in percent of the piece's real value.</summary>
    public float priceRate;
    public required TreasureAbstractData treasure;
    public required GuestModel model;
    public required InterestTreasure point;
    /// <summary>The buyer has seen that the piece is a fake.</summary>
    public bool fakeFound;
    public required VIPPriceConfigData cfg;

    public long GetCurrentPrice() => (long)MathF.Floor(priceRate * TreasureUtils.GetRealPrice(treasure) * 0.01f);

    /// <summary>The chance in 100 that a bold ask succeeds now.</summary>
    public float GetOption1Prob() => ChanceNow(cfg.braveDiscuss);

    /// <summary>The chance in 100 that a careful ask succeeds now.</summary>
    public float GetOption2Prob() => ChanceNow(cfg.cautionDiscuss);

    /// <summary>Draws whether the buyer sees through the piece, and then the opening offer.</summary>
    public void Open()
    {
        fakeFound = treasure.isFake && Chance.Value * 100 <= cfg.penetrate;
        priceRate = GrowthUtils.GetTechEffect(TechTypeID.VIP_PRICE_RATE) + Draw(fakeFound ? cfg.vipBidFakeArr : cfg.vipBidRealArr);
    }

    /// <summary>Spends a turn on asking for more; true when the offer has risen.</summary>
    public bool Ask(int option)
    {
        var draw = Chance.Value * 100;
        var raise = option switch
        {
            OPTION_BOLD when draw <= GetOption1Prob() => cfg.bravePriceArr,
            OPTION_CAREFUL when draw <= GetOption2Prob() => cfg.cautionPriceArr,
            _ => null,
        };
        turn++;
        if (raise != null) priceRate += Draw(raise);
        return raise != null;
    }

    private static float Draw(float[] range) => Chance.Range(range[0], range[1]);

    private float ChanceNow(float atFirst) =>
        GrowthUtils.GetTechEffect(TechTypeID.VIP_OPTION_PROB) + atFirst - GlobalConfig.Instance.vipTurnProb * (turn - 1);
}
