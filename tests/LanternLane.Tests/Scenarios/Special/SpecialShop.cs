namespace LanternLane.Tests.Scenarios;

/// <summary>A quiet shop with no income, where all three special events are unlocked and none starts by itself.</summary>
internal static class SpecialShop
{
    public static long Cash => SceneData.Instance.cash;

    public static int Owned => TreasureData.Instance.treasureMap.Count;

    public static TreasureAbstractData Newest => TreasureData.Instance.treasureMap.Values.MaxBy(treasure => treasure.id)!;

    public static Scenario Unlocked() => GuestShop.Quiet()
        .Edit<GlobalLevelConfigData>("global_level", levels =>
        {
            levels[0].unlock = "5,9,11";
            levels.ForEach(level => level.offIncome = 0);
        })
        .Tune("oldWangAppear", "-1")
        .Tune("mangerRewardCD", "9999");
}
