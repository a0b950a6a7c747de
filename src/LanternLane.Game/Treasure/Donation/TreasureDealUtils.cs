namespace LanternLane.Game.Treasure;

/// <summary>What the museums give for a piece, and on which days they give more.</summary>
public static class TreasureDealUtils
{
    /// <summary>Marks the museums whose high day it is. Days change at midnight UTC.</summary>
    public static void RefreshDonationImpact()
    {
        var highDays = TreasureData.Instance.donationMap;
        var today = (int)TimeUtil.GetCurrentDate().DayOfWeek;
        highDays.Clear();
        foreach (var museum in DonationConfig.Instance.donationList)
        {
            if (museum.highDaySet.Contains(today)) highDays[museum.index] = 1;
        }
    }

    public static bool IsHighDay(DonationConfigData museum) => TreasureData.Instance.donationMap.GetValueOrDefault(museum.index) == 1;

    /// <summary>The honour for a piece, whatever its price and whether or not it was appraised.</summary>
    public static int GetDonatePrice(TreasureAbstractData treasure, DonationConfigData museum)
    {
        var factor = GetDonatePriceTimes(treasure, museum);
        if (IsHighDay(museum)) factor *= museum.highPrice;
        return (int)MathF.Ceiling(factor * GetExtraValue(treasure));
    }

    /// <summary>How much a museum likes the piece's style.</summary>
    public static float GetDonatePriceTimes(TreasureAbstractData treasure, DonationConfigData museum) => treasure.GetCfg()?.style switch
    {
        TreasureStyle.TYPE_1 => museum.type1,
        TreasureStyle.TYPE_2 => museum.type2,
        TreasureStyle.TYPE_3 => museum.type3,
        TreasureStyle.TYPE_4 => museum.type4,
        TreasureStyle.TYPE_5 => museum.type5,
        _ => 1,
    };

    /// <summary>The honour value of a piece and its words.</summary>
    public static int GetExtraValue(TreasureAbstractData treasure) =>
        treasure.GetCfg() is { } cfg ? cfg.exValue + treasure.GetWordCfgs().Sum(word => word.exValue) : 0;

    /// <summary>Whether the museum would give anything for the piece. Changes nothing.</summary>
    public static bool Donate(TreasureAbstractData treasure, int donateID, out int reward)
    {
        reward = DonationConfig.Instance.TryGetCfg(donateID, out var museum) ? GetDonatePrice(treasure, museum) : 0;
        return reward != 0;
    }

    public static void DonateSpeedUp(int donateID) =>
        ADManager.Instance.PlayAD(() => new MEvent_TreasureSendDonateSpeedUp { donateID = donateID }.Dispatch(), ADReason.DonateSpeedUp);

    /// <summary>Whether any of its real words has a display effect, appraised or not.</summary>
    public static bool HasSpecialEffect(TreasureAbstractData treasure) => treasure.GetWordCfgs().Any(word => word.effID != 0);
}
