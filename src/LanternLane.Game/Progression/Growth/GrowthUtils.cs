using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Game.Progression;

/// <summary>What the shop earns, what a stand's next level costs, and what the techs are worth.</summary>
public static class GrowthUtils
{
    public const int LEVEL_UP_MAX = 0;
    public const int LEVEL_UP_SHORT = 1;
    public const int LEVEL_UP_OK = 2;
    public const int LEVEL_UP_NO_CONFIG = 3;

    /// <summary>The money earned each game hour; nothing while no shop is open.</summary>
    public static long GetIncome()
    {
        if (GuestProcessor.manager is null) return 0;
        long income = GlobalLevelManager.Instance.GetCurrentLvCfg()?.olIncome ?? 0;
        foreach (var interaction in SceneData.Instance.interactionMap.Values)
        {
            if (interaction.IsUnlocked()) income += interaction.GetCfg()!.income;
        }
        return income;
    }

    /// <summary>
    /// Which of the two currencies a price charges, so that neither a prompt nor a price tag names one that costs
    /// nothing. Something free is shown in coins.
    /// </summary>
    public static (bool Money, bool Honor) Charged(long money, long honor) => (money > 0 || honor <= 0, honor > 0);

    /// <summary>The question asked before a stand is built, naming only what it costs.</summary>
    public static string BuildPrompt(long money, long honor) => Charged(money, honor) switch
    {
        (true, true) => Tr.Format("需要花费金钱{0}和荣誉{1}解锁", money, honor),
        (false, _) => Tr.Format("需要花费荣誉{0}解锁", honor),
        _ => Tr.Format("需要花费金钱{0}解锁", money),
    };

    /// <summary>Prices the next level, by how many rises of that stand size have been bought in the whole shop.</summary>
    /// <returns>One of the <c>LEVEL_UP_</c> results.</returns>
    public static int CanDoLevelUp(InteractionAbstractData insData, out long costMoney, out long costGlory)
    {
        (costMoney, costGlory) = (0, 0);
        if (insData.level >= InteractionConfig.Instance.GetMaxLv(insData.index)) return LEVEL_UP_MAX;
        if (!GetNextConfig(insData, out var next)) return LEVEL_UP_NO_CONFIG;

        var scene = SceneData.Instance;
        int bought = next.size == SlotSize.BIG ? scene.slotBig : scene.slotSmall;
        if (SlotConfig.Instance.GetSlotData(bought, next.size) is not { } price) return LEVEL_UP_NO_CONFIG;
        (costMoney, costGlory) = (price.money, price.glory);
        return scene.cash >= costMoney && PlayerData.Instance.honor >= costGlory ? LEVEL_UP_OK : LEVEL_UP_SHORT;
    }

    public static bool GetNextConfig(InteractionAbstractData insData, [NotNullWhen(true)] out InteractionConfigData? nextCfg)
    {
        nextCfg = InteractionConfig.Instance.GetConfig(insData.index, insData.level + 1);
        return nextCfg is not null;
    }

    /// <summary>
    /// True with the interaction's own area when that is open. Otherwise false, with the locked area that encloses it,
    /// or with none when its own area is the locked one.
    /// </summary>
    public static bool GetTopArea(int interactionId, [NotNullWhen(true)] out AreaAbstractData? topArea)
    {
        topArea = null;
        if (InteractionConfig.Instance.GetConfig(interactionId, 0) is not { belong: not 0 } row) return false;
        if (SceneData.Instance.GetArea(row.belong) is not { } area || !area.IsUnlocked(out topArea)) return false;
        topArea = area;
        return true;
    }

    /// <summary>
    /// The area to buy first on the way to this one: the outermost locked area that encloses it, which is the first
    /// locked room a guest would cross, or else itself.
    /// </summary>
    public static int GetAreaToUnlock(int areaId)
    {
        var first = areaId;
        foreach (var outer in AreaConfig.Instance.GetRoomsInFront(areaId))
        {
            if (SceneData.Instance.GetArea(outer) is { level: 0 }) first = outer;
        }
        return first;
    }

    /// <summary>
    /// Offers the area to buy first on the way to this one. A locked area that the shop's level does not sell yet says
    /// from which level on it is sold instead, whichever way it was asked for.
    /// </summary>
    public static void OfferArea(int areaId)
    {
        var first = GetAreaToUnlock(areaId);
        if (TellLevelGate(areaId) || TellLevelGate(first)) return;
        new MEvent_UIAreaUnlockOpen { areaId = first }.Dispatch();
    }

    /// <summary>
    /// Says at which level a locked area goes on sale while the shop is below it, and answers whether it did. An area
    /// that the save holds already is never held back.
    /// </summary>
    public static bool TellLevelGate(int areaId)
    {
        var (levels, key) = (GlobalLevelManager.Instance, $"{areaId}");
        if (SceneData.Instance.GetArea(areaId) is not { level: 0 } || levels.IsUnlockFunc(UnlockConfig.FUNC_AREA, key)) return false;
        CommonUI.ShowAlert("提示", Tr.Format("达到等级{0}解锁", levels.GetUnlockLevel(UnlockConfig.FUNC_AREA, key)));
        return true;
    }

    /// <summary>A <see cref="TechTypeID"/>'s bonus at the player's level of it; 0 until techs are unlocked.</summary>
    public static float GetTechEffect(int id) =>
        GlobalLevelManager.Instance.IsUnlockFunc(UnlockConfig.FUNC_TECH) ? GetTechConfig(id, PlayerData.Instance.GetTechLevel(id))?.effect ?? 0 : 0;

    /// <summary>The row of a tech's level; the last row stands for any level beyond it.</summary>
    public static TechConfigData? GetTechConfig(int id, int lv) =>
        TechConfig.Instance.TryGetCfgList(id, out var rows) ? rows[Math.Clamp(lv, 0, rows.Count - 1)] : null;
}
