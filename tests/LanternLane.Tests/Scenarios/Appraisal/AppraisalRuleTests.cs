/*
 * Checks the rules beneath an appraisal: how points are dealt over layers, what a point is worth,
 * what a broken level does and how angles become directions. The first two tests build the core
 * data by hand and call the utilities without opening a panel. The damaged level goes through the
 * real open event, since the message and the panel that stays shut are part of the rule.
 */
using static LanternLane.Tests.Scenarios.AppraisalBench;
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class AppraisalRuleTests
{
    [Fact]
    public void Points_are_dealt_over_layers_of_which_none_is_empty() => Play(_ =>
    {
        (int points, int extraHp, int lastLayer, int[] sizes)[] cases =
        [
            (10, 1, 50, [5, 5]),
            (10, 1, 30, [8, 2]), // Single precision puts 30% of 10 just below 3.
            (10, 0, 50, [5]),
            (3, 1, 10, [3]),
            (3, 1, 100, [3]),
            (2, 3, 50, [1, 1]),
            (3, 0, 0, [1]),
            (0, 2, 50, [1]),
        ];
        // The last layer gets lastLayer percent, rounded down, and extraHp adds layers before it.
        // For 3 points at 10% that is 0, so the empty layer is left out and the first keeps all 3.
        // Without extra layers only the last layer's share is dealt, 5 of 10, but at least one
        // point.
        foreach (var (points, extraHp, lastLayer, sizes) in cases)
        {
            // The level was drawn 250 wide and the image is 500, so x doubles to 200, while the
            // height matches and y stays at -50.
            var level = new TreasureLevelBytes { posList = [new() { x = 100, y = -50 }], rangeList = [10], widthBase = 250, heightBase = 500 };
            var core = new TreasureCoreData { originData = Piece(Cup), gameCfg = level, imageWidth = 500, imageHeight = 500 };
            // Equal lower and upper bounds leave nothing to chance in the number of points. This
            // must be set before the packing, which reads it.
            var cfg = core.originData.GetCfg()!;
            (cfg.informationArr, cfg.extraHp, cfg.lastLayer) = ([points, points], extraHp, lastLayer);
            TreasureCoreUtils.PackTreasureGameSettings(core);

            Assert.Equal(sizes, core.layerDatas.Select(layer => layer.wordList.Length));
            Assert.Equal(Enumerable.Range(1, sizes.Length), core.layerDatas.Select(layer => layer.level));
            Assert.All(core.layerDatas, layer => Assert.Same(layer.wordList[layer.realPointIndex], Assert.Single(layer.wordList, point => !point.isFake)));
            Assert.All(core.Points, point => Assert.InRange(Vector2.Distance(point.pos, new(200, -50)), 0, 10));
        }
    });

    [Fact]
    public void A_point_is_worth_its_floored_share_and_more_for_a_bonus_word_or_a_true_claim()
    {
        using var shop = Open().Tune("treasureAuthentic", "100").Tune("treasureEx", "8").Tune("treasureKey", "40");
        shop.RunInShop(_ =>
        {
            var core = new TreasureCoreData { originData = Piece(Cup, Glossy), totalInfoCount = 3 };
            TreasureGameWord[] points = [new(), new() { wordId = Signed }, new() { wordId = Glossy }, new() { wordId = Glossy, isExtraWord = true }];
            // The share is 100 / 3, floored to 33. The true claim adds 40, the bonus word adds 8
            // and no 40 on top, and Signed, which this piece does not have, adds nothing.
            Assert.Equal([33, 33, 73, 41], points.Select(point => TreasureCoreUtils.GetInfoRealVal(core, point)));
        });
    }

    [Theory]
    [InlineData("not even Base64"), InlineData("AAAAAAAAAAAAAAAAAAAAAA=="), InlineData(null)]
    public void A_damaged_level_spoils_only_its_own_appraisal(string? stored) => AtBench(game =>
    {
        const string level = "level/jade_bi";
        // A null case stands for a properly encoded level that holds no data, so that decoding
        // succeeds and the content is what is lacking.
        Content.Substitute(new TextAsset(level, stored ?? new ZarnEncryptCenter().Encode("{}")));
        var piece = Piece(Coin);
        piece.GetCfg()!.levelPath = level;
        game.SendAndSettle(new MEvent_TreasureCheckUIOpen { data = piece });
        Assert.False(game.IsOpen(ProbePanel));
        Assert.True(game.Shows("这件宝物暂时无法鉴定"));
        // The failed opening must leave nothing behind that blocks the next piece.
        game.OpenProbe(Piece(Cup));
    });

    [Theory]
    [InlineData(22.5f, 6, 6, 6), InlineData(40, 9, 6, 6), InlineData(50, 9, 8, 8), InlineData(-157.5f, 4, 4, 4), InlineData(-120, 1, 2, 2)]
    public void Angles_are_named_by_the_number_pad(float angle, int ofEight, int ofFour, int nearestAxis)
    {
        var center = DirectionCenter.instance;
        Assert.Equal((ofEight, ofFour, nearestAxis), (center.GetDir(angle), center.GetDir4(angle), center.GetVHDir(ofEight, angle, isNearly: true)));
    }
}
