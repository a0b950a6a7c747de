/*
 * Gathers the keys that must be unlockable, then checks in both directions: each of them is in the
 * level table's unlock list, and each key a level names is known and has a row of its own. A new
 * function constant has to be added to the fixed list here to be checked.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Some level unlocks each function, campaign, museum and area, and each key has a name for the level-up popup.</summary>
internal sealed class UnlockKeyRule : TableRule
{
    private static readonly string[] Functions =
    [
        UnlockConfig.FUNC_DONATE, UnlockConfig.FUNC_MR_WANG, UnlockConfig.FUNC_EDIT, UnlockConfig.FUNC_TECH, UnlockConfig.FUNC_MISSION,
        UnlockConfig.FUNC_INVEST, UnlockConfig.FUNC_VIP_DEAL, UnlockConfig.FUNC_SLOT_GAME, UnlockConfig.FUNC_BOOK,
    ];

    protected override void CheckRows()
    {
        // Rows that need no unlocking are left out: the empty campaign and the areas marked as
        // default.
        string[] needed =
        [
            .. Functions,
            .. Rows<MarketingConfigData>().Where(row => row.index != MarketingConfig.EMPTY_MARKTETING_ID)
                .Select(row => UnlockConfig.KeyOf(UnlockConfig.FUNC_MARKTETING, row.index)),
            .. Rows<AreaConfigData>().Where(row => row.isDefault == 0).Select(row => UnlockConfig.KeyOf(UnlockConfig.FUNC_AREA, row.index)),
            .. Rows<DonationConfigData>().Select(row => UnlockConfig.KeyOf(UnlockConfig.FUNC_DONATE_CELL, row.index)),
        ];
        foreach (string key in needed)
        {
            RequireOf<GlobalLevelConfig>(Table<GlobalLevelConfig>().unlockList.Contains(key), $"add the key \"{key}\" to some level's \"unlock\"");
        }

        HashSet<string> named = [.. Rows<UnlockConfigData>().Select(row => row.index)];
        foreach (GlobalLevelConfigData level in Rows<GlobalLevelConfigData>())
        {
            // A level that unlocks nothing may have a null list.
            foreach (string key in level.unlockFuncs ?? [])
            {
                // A key without an underscore passes even if it is not in "needed"; one with an
                // underscore has to match a key built above.
                Require(level, needed.Contains(key) || !key.Contains('_'), $"the key \"{key}\" unlocks nothing; correct or remove it");
                Require(level, named.Contains(key), $"give the key \"{key}\" a row in {Table<UnlockConfig>().path}");
            }
        }
    }
}
