namespace LanternLane.Game.ShopFloor;

/// <summary>What visitors pay and how guests move.</summary>
public static class GuestUtils
{
    /// <summary>What one souvenir brings in.</summary>
    public static long GetConvertIncome()
    {
        if (GlobalLevelManager.Instance.GetCurrentLvCfg() is not { } level) return 0;
        var percent = (double)TreasurePlaceUtils.GetEffect(TreasureWordType.Income) + GrowthUtils.GetTechEffect(TechTypeID.GUEST_INCOME);
        foreach (var treasure in TreasureData.Instance.treasureMap.Values)
        {
            if (treasure.interactionID != 0 && treasure.GetCfg() is { } cfg) percent += GetTreasureIncomeExtraRate(cfg) * 100.0;
        }
        return RaiseIncome(level.guestIncome, percent);
    }

    /// <summary>Rounds up, but not for the dust that summing floats leaves: 100 raised by 10 % is 110.</summary>
    public static long RaiseIncome(long income, double percent) => (long)Math.Ceiling(income * (1 + Math.Round((decimal)percent, 3) / 100));

    /// <summary>The fraction by which a displayed treasure raises the price of a souvenir.</summary>
    public static float GetTreasureIncomeExtraRate(TreasureConfigData cfg) =>
        GlobalConfig.RateOfGrade(cfg.size == SlotSize.BIG ? GlobalConfig.Instance.incomeShowRateBig : GlobalConfig.Instance.incomeShowRateSmall, cfg.lv);

    public static float GetExtraMoveSpeed() => TreasurePlaceUtils.GetEffect(TreasureWordType.GuestSpeed);

    public static float GetMoveSpeed(RoleConfigData cfg) => cfg.runSpeed;

    /// <summary>
    /// A visitor role drawn among those with the fewest visitors on the floor. There are more visitors at once than roles,
    /// and drawn from all of them alike, three or more of one role would stand side by side much of the time.
    /// </summary>
    public static RoleConfigData? PickVisitorRole()
    {
        var roles = RoleConfig.Instance.GetGuestList();
        if (roles.Count == 0) return null;
        var present = CountVisitorsByRole();
        var fewest = roles.Min(role => present.GetValueOrDefault(role.index));
        var least = roles.FindAll(role => present.GetValueOrDefault(role.index) == fewest);
        return least[RandomUtils.RandomIndex(least.Count)];
    }

    /// <summary>How many visitors of each role are on the floor, by the role's index.</summary>
    public static Dictionary<int, int> CountVisitorsByRole() =>
        GuestProcessor.manager?.modelList.Where(guest => guest.roleCfg.type == RoleConfig.TYPE_GUEST).CountBy(guest => guest.roleCfg.index).ToDictionary() ?? [];

    public static int GetCurrentGuestCount() => GuestProcessor.manager?.modelList.Count(guest => guest.roleCfg.type == RoleConfig.TYPE_GUEST) ?? 0;

    public static int GetMaxGuestCount() => 20;

    /// <summary>Plays a clip; when <paramref name="strict"/>, only one that the figure has.</summary>
    public static bool ChangeAvatarAnim(Figure figure, string name, bool strict)
    {
        if (strict && !figure.Has(name)) return false;
        figure.Play(name);
        return true;
    }
}
