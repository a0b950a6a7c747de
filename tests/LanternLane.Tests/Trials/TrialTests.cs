/*
 * Runs each trial on the same late save, at a size small enough for the test suite. A trial
 * returns Findings, and AssertPassed demands both that it found no fault and that it did the
 * expected amount of work.
 */
using LanternLane.Tools.Trials;

namespace LanternLane.Tests.Trials;

/// <summary>The short form of each <c>./dev trial</c>.</summary>
public sealed class TrialTests
{
    [Fact]
    public void The_monkey_breaks_neither_a_new_game_nor_a_late_one() =>
        AssertPassed(MonkeyTrial.Run(LateShop.Save, actions: 3000, seeds: 2, firstSeed: 1), "actions", 3000);

    [Fact]
    public void A_kill_in_the_middle_of_saving_loses_that_save_at_most() =>
        AssertPassed(KillTrial.Run(LateShop.Save, count: 3, seed: 1), "killsInMidWrite", 3);

    [Fact]
    public void Every_kind_of_damage_leads_to_a_shop_that_can_be_played() =>
        AssertPassed(DamageTrial.Run(LateShop.Save, count: 9, firstSeed: 0), "reachedShop", 9);

    /// <summary>
    /// The 12 here, like the 12 launches of the clock trial, is not passed in but comes from the
    /// trial itself, so it must follow if that trial gains or loses cases.
    /// </summary>
    [LinuxFact]
    public void A_full_disk_or_a_read_only_folder_costs_no_save() =>
        AssertPassed(DiskTrial.Run(LateShop.Save, mayMount: false), "reachedShop", 12);

    [Fact]
    public void A_clock_set_back_or_far_forward_costs_no_progress() => AssertPassed(ClockTrial.Run(LateShop.Save), "launches", 12);

    [Fact]
    public void Memory_and_scene_objects_level_off() => AssertPassed(EnduranceTrial.Run(LateShop.Save, minutes: 60, seed: 1), "minutesPlayed", 60);

    /// <summary>
    /// Faults are checked first, so that their text is what a failure shows. The figure then
    /// catches a trial that found nothing because it did too little.
    /// </summary>
    private static void AssertPassed(Findings findings, string figure, long expected)
    {
        Assert.True(findings.Faults.Count == 0, string.Join('\n', findings.Faults));
        Assert.Equal(expected, findings.Figures[figure]);
    }
}
