namespace LanternLane.Game.ShopFloor;

/// <summary>What the shop earns while the player is away.</summary>
public static class IdleIncome
{
    private const long _MIN_CREDIT_SECONDS = 2;
    private const long _MIN_OFFER_SECONDS = 300;
    private const float _SECONDS_PER_ORDER = 30 * 60;
    private const long _HOUR = 3600;
    private const long _DAY = 24 * _HOUR;
    private const long _MOST_DAYS_SHOWN = 15;

    /// <summary>Adds the time since the last stamp to the unclaimed period, up to the cap.</summary>
    /// <returns>Whether the period is worth offering. A shorter one accrues silently.</returns>
    public static bool Credit(SceneData shop, long now, long capSeconds, long incomePerMinute)
    {
        var total = Math.Min(now - shop.lastSaveTime + shop.idleTime, capSeconds);
        var fresh = total - shop.idleTime;
        if (fresh >= _MIN_CREDIT_SECONDS)
        {
            (shop.lastSaveTime, shop.idleTime) = (now, total);
            shop.idleCash += (fresh * incomePerMinute + 59) / 60;
            shop.idleOrderCount += fresh / _SECONDS_PER_ORDER;
        }
        else if (shop.idleCash == 0)
        {
            shop.idleTime = 0;
        }
        return total >= _MIN_OFFER_SECONDS && shop.idleCash > 0;
    }

    public static string FormatAwayTime(long seconds)
    {
        seconds = Math.Max(seconds, 0);
        var (days, hours, minutes) = (seconds / _DAY, seconds / _HOUR, seconds % _HOUR / 60);
        return days switch
        {
            >= _MOST_DAYS_SHOWN => Tr.Text("大于") + _MOST_DAYS_SHOWN + Tr.Text("天"),
            >= 2 => $"{days:00}d:{hours % 24:00}h:{minutes:00}m:{seconds % 60:00}s",
            _ => $"{hours:00}:{minutes:00}:{seconds % 60:00}",
        };
    }
}
