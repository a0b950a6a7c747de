namespace LanternLane.Game.Panels;

/// <summary>For a cell whose entry the shop level unlocks.</summary>
public static class LockedFace
{
    /// <summary>Shows the open face, or the locked one with the level that opens it; true when the entry is unlocked.</summary>
    public static bool Show(string function, int entry, Node objUnlock, Node objLock, Label textLock)
    {
        var levels = GlobalLevelManager.Instance;
        var isUnlocked = levels.IsUnlockFunc(function, $"{entry}");
        (objUnlock.Active, objLock.Active) = (isUnlocked, !isUnlocked);
        var level = levels.GetUnlockLevel(function, $"{entry}");
        if (!isUnlocked) textLock.Write(() => Tr.Format("等级{0}解锁", level));
        return isUnlocked;
    }
}
