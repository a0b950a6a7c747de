namespace LanternLane.Game.ShopFloor;

/// <summary>The saved state of a room of the shop.</summary>
public sealed class AreaAbstractData
{
    public int index;

    /// <summary>0 is locked.</summary>
    public int level;

    public string? sceneName;

    private AreaConfigData? _cacheCfg;

    public AreaConfigData? GetCfg() => _cacheCfg ??= AreaConfig.Instance.GetConfig(index);

    /// <summary>Whether it and every area around it are open.</summary>
    /// <param name="topArea">The enclosing area at which the test ended: the first locked one, or else the outermost.</param>
    public bool IsUnlocked(out AreaAbstractData? topArea)
    {
        topArea = null;
        if (level <= 0 || GetCfg() == null) return false;
        foreach (var outer in AreaConfig.Instance.GetRoomsInFront(index))
        {
            topArea = SceneData.Instance.GetArea(outer);
            if (topArea is not { level: > 0 }) return false;
        }
        return true;
    }
}
