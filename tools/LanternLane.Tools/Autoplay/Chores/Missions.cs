/*
 * Collects the rewards of completed missions in the current group, and then the group's own reward
 * if its button can be pressed.
 */
namespace LanternLane.Tools.Autoplay;

internal sealed class Missions(Playthrough play) : Chore(play)
{
    /// <summary>
    /// Without a mission group the level comparison is false. An empty mission list still counts as
    /// due, because the group reward may be left to take.
    /// </summary>
    public override bool IsDue =>
        Shop.Has(UnlockConfig.FUNC_MISSION) && Shop.Level >= Shop.MissionGroup?.openLv && (Shop.Missions.Count == 0 || Shop.Missions.Exists(mission => mission.IsCompleted()));

    public override bool Do()
    {
        var panel = Hands.Open<UIMission>(Shop.Hud.btnMission);
        var group = panel.Node.GetAllInChildren<UIMissionGroupCell>().Single(cell => cell.lv == MissionData.Instance.level);
        Hands.Read();
        foreach (UIMissionCell cell in group.missionCells.Where(cell => cell.btnGet.IsActive && cell.showData!.IsCompleted())) Hands.Tap(cell.btnGet);
        if (group.btnGet.Interactable) Hands.Tap(group.btnGet);
        return true;
    }
}
