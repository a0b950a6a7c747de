/*
 * Finds what a role is scheduled to do at a given minute. InitConfig groups the rows by role, and
 * GetSchedule scans one role's group.
 */
using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Game.Data;

/// <summary>What a role does from one minute of the game day to another, both included.</summary>
public sealed class ScheduleConfigData
{
    /// <summary>The role.</summary>
    public int index;
    public int map;
    public int timeStart;
    public int timeOver;
    /// <summary>The name of a behaviour group.</summary>
    public string action = "";
    public int interaction;
}

public sealed class ScheduleConfig() : BaseConfig<ScheduleConfig, ScheduleConfigData>("schedule")
{
    private Dictionary<int, List<ScheduleConfigData>> _srcMap = [];

    public bool TryGetScheduleList(int roleIndex, [NotNullWhen(true)] out List<ScheduleConfigData>? list) =>
        _srcMap.TryGetValue(roleIndex, out list);

    /// <summary>
    /// The first match in start order wins: with rows 0–60 and 60–120, minute 60 gives the first. A
    /// row whose start lies after its end matches no minute.
    /// </summary>
    public ScheduleConfigData? GetSchedule(int roleIndex, int timeMin)
    {
        if (TryGetScheduleList(roleIndex, out List<ScheduleConfigData>? rows))
        {
            foreach (ScheduleConfigData row in rows)
            {
                if (row.timeStart <= timeMin && timeMin <= row.timeOver)
                {
                    return row;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Sorting comes before grouping because Group keeps the order it receives.
    /// </summary>
    protected override void InitConfig() => _srcMap = _rawConfig.OrderBy(row => row.timeStart).Group(row => row.index);
}
