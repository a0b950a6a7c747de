namespace LanternLane.Game.Special;

/// <summary>How the special events hand over money, honour and treasures.</summary>
public static class SpecialRewards
{
    public static void Credit(CurrencyType currency, long amount)
    {
        if (currency == CurrencyType.Money) SceneData.Instance.cash += amount;
        else PlayerData.Instance.honor += amount;
        CommonEventList.Instance.evtHUD.Dispatch();
    }

    /// <summary>Writes the save at once once something has been paid: a prize shown must survive a crash right after.</summary>
    public static void Keep() => CommonEventList.Instance.SaveImmediately();

    /// <summary>Coins fly to the HUD from a screen point, or else from the centre.</summary>
    public static void FlyToHud(CurrencyType currency, long amount, Vector2? from = null) => CommonFloatUI.ShowMultiFloat(
        currency, amount, from ?? new Vector2(Screen.Width / 2, Screen.Height / 2), currency == CurrencyType.Money ? UIHUD.posMoney : UIHUD.posHonor);

    /// <summary>A genuine piece of one of those kinds with no asking price; null when the kind drawn is unknown.</summary>
    public static TreasureAbstractData? DrawGenuine(int[] treasureIds)
    {
        if (!TreasureConfig.Instance.TryGetRandomOf(treasureIds, out var cfg)) return null;
        var treasure = TreasureCacheQueue.Instance.GetNewAbstractByFixedConfig(cfg);
        (treasure.isFake, treasure.priceDisplayRate) = (false, 0);
        return treasure;
    }

    /// <summary>A present is never refused, however full the warehouse is.</summary>
    public static void Present(TreasureAbstractData treasure)
    {
        TreasureData.Instance.AddNewTreasure(treasure);
        new MEvent_TreasureGetUIOpen { data = treasure }.Dispatch();
    }
}
