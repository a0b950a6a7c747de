namespace LanternLane.Game.ShopFloor;

/// <summary>The saved state of a display stand or a piece of furniture.</summary>
public sealed class InteractionAbstractData
{
    public int index;

    /// <summary>0 is not built.</summary>
    public int level;

    /// <summary>The treasure on display, or 0.</summary>
    public int treasureID;

    private int _cacheLv;
    private InteractionConfigData? _cacheCfg;

    public InteractionConfigData? GetCfg()
    {
        if (_cacheCfg == null || _cacheLv != level) (_cacheLv, _cacheCfg) = (level, InteractionConfig.Instance.GetConfig(index, level));
        return _cacheCfg;
    }

    /// <summary>Built, and in an open area or in none.</summary>
    public bool IsUnlocked() => level > 0 && GetCfg() != null && IsAreaUnlocked();

    public bool IsAreaUnlocked()
    {
        var belong = InteractionConfig.Instance.GetConfig(index, 0)?.belong ?? 0;
        return belong == 0 || SceneData.Instance.GetArea(belong)?.IsUnlocked(out _) == true;
    }
}
