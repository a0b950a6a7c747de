namespace LanternLane.Game.Progression;

/// <summary>What the shop earns, what a stand's next level costs, and what the techs are worth.</summary>
public static class GrowthUtils
{
    /// <summary>A <see cref="TechTypeID"/>'s bonus at the player's level of it; 0 until techs are unlocked.</summary>
    public static float GetTechEffect(int id) =>
        GlobalLevelManager.Instance.IsUnlockFunc(UnlockConfig.FUNC_TECH) ? GetTechConfig(id, PlayerData.Instance.GetTechLevel(id))?.effect ?? 0 : 0;

    /// <summary>The row of a tech's level; the last row stands for any level beyond it.</summary>
    public static TechConfigData? GetTechConfig(int id, int lv) =>
        TechConfig.Instance.TryGetCfgList(id, out var rows) ? rows[Math.Clamp(lv, 0, rows.Count - 1)] : null;
}
