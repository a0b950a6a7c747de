namespace LanternLane.Tests.Scenarios;

/// <summary>A quiet shop with no income, where all three special events are unlocked and none starts by itself.</summary>
internal static class SpecialShop
{
    public static long Cash => SceneData.Instance.cash;

    public static int Owned => TreasureData.Instance.treasureMap.Count;

    public static TreasureAbstractData Newest => TreasureData.Instance.treasureMap.Values.MaxBy(treasure => treasure.id)!;

    /// <summary>Waits for a throttled save to be written, so that the next one is half a minute away.</summary>
    /// <remarks>
    /// Frames run only until the save's own thread has begun to write: however long the disk then takes, the game's
    /// clock stands still, and the half minute is all the test's.
    /// </remarks>
    public static void AfterThrottledSave(GameDriver game)
    {
        static string Saved() => FileManager.Instance.GetFileString(SaveProcessor.SAVE_PATH);
        var before = Saved();
        CommonEventList.Instance.SaveDelay();
        game.WaitForThread(() => Saved() != before || FileManager.Instance.Exist(SaveProcessor.TEMP_PATH));
        RealTime.WaitFor(() => Saved() != before);
    }

    /// <summary>Ends the launch as a kill would: the file keeps what was last written, and the quit writes nothing.</summary>
    public static void Kill() => SaveProcessor.enableSave = false;

    public static Scenario Unlocked() => GuestShop.Quiet()
        .Edit<GlobalLevelConfigData>("global_level", levels =>
        {
            levels[0].unlock = "5,9,11";
            levels.ForEach(level => level.offIncome = 0);
        })
        .Tune("oldWangAppear", "-1")
        .Tune("mangerRewardCD", "9999");
}
