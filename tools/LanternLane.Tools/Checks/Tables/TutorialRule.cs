/*
 * Checks each guide step by itself, then walks the groups from the default one along "nextGroup"
 * and checks the group where the walk ends. The local "steps" carries the walk's state: null means
 * there is no group to go on with, and the later checks are then skipped.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Every step can start, and the tutorial comes to rest: only its group is saved, so the last one replays at each launch.</summary>
internal sealed class TutorialRule : TableRule
{
    protected override void CheckRows()
    {
        foreach (GuideConfigData step in Rows<GuideConfigData>())
        {
            CheckStep(step);
        }

        RequireOf<StoryConfig>(
            Table<StoryConfig>().GetStoryGroup(GuideTriggerFakeKeep.STORY) is not null, $"add group {GuideTriggerFakeKeep.STORY}, on keeping a fake");

        GuideConfig guide = Table<GuideConfig>();
        List<GuideConfigData>? steps = guide.GetCfgs(GlobalData.DEFAULT_GUIDE_GROUP);
        RequireOf<GuideConfig>(steps is not null, $"add group {GlobalData.DEFAULT_GUIDE_GROUP}, with which a new game begins");
        if (steps is not null)
        {
            Require(
                steps[^1],
                steps[^1] is { behaviour: "First", nextGroup: > GlobalData.DEFAULT_GUIDE_GROUP },
                "the first offer opens only once this group is over; end it in a \"First\" step with a higher \"nextGroup\"");
        }

        HashSet<int> passed = [];
        // The first step with a non-zero "nextGroup" is the group's way out. With groups 1, 2 and
        // back to 1, the second round finds 1 in "passed", reports the loop and sets "steps" to
        // null, without which the walk would not end. A group with no way out stays in "steps" for
        // the check below.
        while (steps?.Find(step => step.nextGroup != 0) is { } exit)
        {
            passed.Add(exit.group);
            bool loops = passed.Contains(exit.nextGroup);
            Require(exit, !loops, "\"nextGroup\" leads back to an earlier group; lead it on towards the end");
            steps = loops ? null : guide.GetCfgs(exit.nextGroup);
        }

        if (steps is not null)
        {
            // The list pattern matches exactly one row, so a second row fails even if both are
            // empty.
            Require(
                steps[^1],
                steps is [{ story: 0, behaviour: "", guidePictureArr: [] }],
                "the last group replays at every launch; lead on to a group of one row with no story, picture or behaviour");
        }
    }

    private void CheckStep(GuideConfigData step)
    {
        // Lists the triggers each behaviour may wait for; an empty one means the step waits for no
        // event.
        string[] triggers = step.behaviour switch
        {
            // The first orders come as the level-up popup closes, before a step could begin to wait for them.
            "Order" or "Delay" => [""],
            "LevelUp" => [nameof(MEvent_LevelUpgrdeUIClosed)],
            _ => ["", .. GuideProcessor.StepTriggers.Select(type => type.Name)],
        };
        Require(step, triggers.Contains(step.trigger), $"this step cannot wait for \"{step.trigger}\"; set \"trigger\" to \"{string.Join("\" or \"", triggers)}\"");
        Require(step, step.behaviour is not ("LevelUp" or "Delay") || int.TryParse(step.arguments, out _), "set \"arguments\" to a whole number");
    }
}
