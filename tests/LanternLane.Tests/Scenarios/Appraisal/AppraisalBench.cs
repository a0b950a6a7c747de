using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

/// <summary>Opens appraisals directly, and works the pad.</summary>
internal static class AppraisalBench
{
    public const string ProbePanel = "UITreasureCheck";
    public const string Report = "UITreasureCheckDetail";

    public static readonly Vector2 FarAway = new(2000);

    public static PlayerData Player => PlayerData.Instance;

    /// <summary>The treasure shop, in which a <see cref="Cup"/> has two layers with half of its points each.</summary>
    public static Scenario OpenBench() => Open().Tune("maxPower", "100").Edit<TreasureConfigData>("treasure", rows =>
    {
        var cup = rows.Single(row => row.index == Cup);
        (cup.extraHp, cup.lastLayer, cup.information) = (1, 50, "4,4");
    });

    public static void AtBench(Action<GameDriver> body)
    {
        using var shop = OpenBench();
        shop.RunInShop(body);
    }

    public static UITreasureCheck OpenProbe(this GameDriver game, TreasureAbstractData piece)
    {
        new MEvent_TreasureCheckUIOpen { data = piece }.Dispatch();
        game.WaitFor(ProbePanel);
        game.Frames(2);
        return Stage.Find<UITreasureCheck>()!;
    }

    /// <summary>Puts one point of the layer at that place and the others out of range.</summary>
    public static void Hide(this UITreasureCheck panel, bool key, Vector2 at)
    {
        var chosen = panel.layerData!.wordList.First(point => point.isFake != key);
        foreach (var (marker, point) in panel.tfPointContainer.Children.Zip(panel.layerData.wordList)) marker.Position = point == chosen ? at : FarAway;
    }

    /// <summary>Presses the pad that far to the right of its centre.</summary>
    public static void Pull(this GameDriver game, float distance) =>
        game.Press(Driver.Flip(Stage.Find<UITreasureCheck>()!.ctrlPad.Node.WorldPosition) + new Vector2(distance, 0));

    public static void TakeOneStep(this GameDriver game, UITreasureCheck panel)
    {
        var from = panel.rectChecker.Position;
        game.Pull(80);
        game.WaitUntil(() => panel.rectChecker.Position != from, 1);
        game.Release();
    }
}
