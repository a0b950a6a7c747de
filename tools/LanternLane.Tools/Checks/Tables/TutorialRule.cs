namespace LanternLane.Tools.Checks;

/// <summary>Every step can start, and the tutorial comes to rest: only its group is saved, so the last one replays at each launch.</summary>
internal sealed class TutorialRule : TableRule
{
    protected override void CheckRows()
    {
        HashSet<string> events = [.. typeof(ModuleEvent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ModuleEvent))).Select(type => type.Name)];
        foreach (GuideConfigData step in Rows<GuideConfigData>())
        {
            Require(step, step.trigger.Length == 0 || events.Contains(step.trigger), $"no event is called {step.trigger}; correct \"trigger\"");
        }

        GuideConfig guide = Table<GuideConfig>();
        List<GuideConfigData>? steps = guide.GetCfgs(GlobalData.DEFAULT_GUIDE_GROUP);
        RequireOf<GuideConfig>(steps is not null, $"add group {GlobalData.DEFAULT_GUIDE_GROUP}, with which a new game begins");

        HashSet<int> passed = [];
        while (steps?.Find(step => step.nextGroup != 0) is { } exit)
        {
            passed.Add(exit.group);
            bool loops = passed.Contains(exit.nextGroup);
            Require(exit, !loops, "\"nextGroup\" leads back to an earlier group; lead it on towards the end");
            steps = loops ? null : guide.GetCfgs(exit.nextGroup);
        }

        if (steps is not null)
        {
            Require(
                steps[^1],
                steps is [{ story: 0, behaviour: "", guidePictureArr: [] }],
                "the last group replays at every launch; lead on to a group of one row with no story, picture or behaviour");
        }
    }
}
