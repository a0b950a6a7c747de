/*
 * Checks how a route map is linked, laid out and saved. The first test exercises the link drawing
 * alone with many random sizes, the others build whole maps through NewMap and look at the nodes,
 * arrows and pictures that result. A save is judged by drawing it again and comparing pictures,
 * then by writing it out once more and comparing text.
 */
using System.Text.Json;

namespace LanternLane.Tests.DevTools;

public class RouteMapTests
{
    [Fact]
    public void Links_reach_every_entry_from_every_exit_in_order()
    {
        var luck = new Random(1);
        for (var round = 0; round < 2000; round++)
        {
            var entries = luck.Next(1, 8);
            var links = RouteLinks.Draw(luck.Next(1, 11), entries, count => count < 2 ? 0 : luck.Next(count));
            int[] targets = [.. links.SelectMany(exit => exit)];
            Assert.All(links, exit => Assert.True(exit.Count > 0 && exit.Count == exit.Distinct().Count()));
            // Targets that never decrease from one exit to the next mean that no two links cross.
            // Links of [0] and [0, 1], for example, flatten to 0, 0, 1, whose distinct values also
            // name both entries in order.
            Assert.Equal(targets.Order(), targets);
            Assert.Equal(Enumerable.Range(0, entries), targets.Distinct());
        }
    }

    [Fact]
    public void A_map_has_five_rows_and_arrows_that_join_its_nodes_without_crossing() => Scenario.Bare(_ =>
    {
        var map = NewMap();
        for (var round = 0; round < 30; round++)
        {
            map.FirstBuild();
            var rows = map.treeTotalList;
            Assert.True(rows.ConvertAll(row => row.Count) is [1, >= 3 and <= 5, >= 3 and <= 5, >= 3 and <= 5, 1]);
            // No frame passes between rounds, so a rebuild must take the former nodes and arrows
            // out of the container at once for this sum to hold.
            Assert.Equal(rows.Sum(row => row.Count) + map.tfArrows.Count, map.tfContainer.Children.Count);

            var links = (from row in rows
                         from tree in row
                         from exit in tree.nodeEndList
                         from target in exit.nodeChildren
                         select (From: exit.Node.WorldPosition, To: target.Node.WorldPosition)).ToList();
            Assert.Equal(links.Count, map.tfArrows.Count);
            // Arrows are stored in the order of this query: by row, node, exit and target. The
            // right end of each arrow stops 30 units short of the centre of its target.
            foreach (var (link, arrow) in links.Zip(map.tfArrows))
            {
                Assert.Equal(30, Vector2.Distance(link.To, arrow.ToWorld(new Vector2(arrow.Size.X / 2, 0))), 0.01);
                // Links that share an end meet there by design, so only pairs with different ends
                // are tested for a crossing.
                foreach (var other in links.Where(other => other.From != link.From && other.To != link.To))
                {
                    Assert.True(Line.CheckInvalid(new Line(link.From, link.To).GetItPoint(new Line(other.From, other.To), needCut: true)));
                }
            }
        }
    });

    [Fact]
    public void A_saved_map_draws_the_same_and_bad_data_leaves_it_standing() => Scenario.Bare(game =>
    {
        var map = NewMap();
        map.FirstBuild();
        game.Wait(1);
        var (saved, picture) = (map.ToSaveData(), game.Shot(0.5f));
        map.FirstBuild();
        Assert.NotEqual(picture, game.Shot(0.5f));

        map.BuildByData(saved);
        // In turn: cut text, a null document, a null list, a null node, an unknown template, an
        // existing template of the wrong kind, and null entries among the links.
        string[] bad =
        [
            saved[..^2], "null", """{"treeDataList":null}""", """{"treeDataList":[[null]]}""",
            saved.Replace("Template100002", "Template9"), saved.Replace("map/template/Template100002", "Kit/Card"),
            saved.Replace("\"nextTree\":[[", "\"nextTree\":[null,null,["),
        ];
        foreach (var text in bad) Assert.ThrowsAny<JsonException>(() => map.BuildByData(text));
        // Nodes are destroyed at the end of a frame, so one must pass before the picture can show
        // damage from a refused load.
        game.Frames();
        Assert.Equal(picture, game.Shot(0.5f));
        // Relating the nodes a second time must not add links twice, which the saved text would
        // reveal.
        map.BuildDataRelation();
        Assert.Equal(saved, map.ToSaveData());
    });

    private static MapConfigTree NewMap() =>
        Content.Load<Template>("UI/map/RouteMap")!.Instantiate(new Node("Canvas").Add<Canvas>().Node).GetInChildren<MapConfigTree>()!;
}
