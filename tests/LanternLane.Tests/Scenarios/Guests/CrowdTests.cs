/*
 * Runs a fully built shop for an hour in steps of a tenth of a second and watches its guests.
 * After each step every guest must stand on walkable ground and must have moved recently, unless
 * it is waiting for the player. Once a minute the scene's nodes are counted, to catch objects that
 * are never removed.
 */
using static LanternLane.Tests.Scenarios.GuestShop;

namespace LanternLane.Tests.Scenarios;

public sealed class CrowdTests
{
    /// <summary>
    /// Seconds a guest may stand on one spot.
    /// </summary>
    private const int LongestStandstill = 20;

    [Fact]
    public void In_an_hour_of_a_full_shop_nobody_sticks_or_strays_and_the_scene_stops_growing()
    {
        using var shop = new Scenario();
        // The shop is built in a run of its own, so the watched run starts from a loaded save.
        shop.RunInShop(_ => BuildEverything());
        shop.RunInShop(game =>
        {
            Dictionary<GuestModel, (Vector2 Place, double Since)> lastMoved = [];
            List<int> nodesEachMinute = [];
            for (var tick = 1; tick <= 36_000; tick++)
            {
                game.Wait(0.1);
                foreach (var guest in Guests.modelList)
                {
                    if (!WalkMap.Current!.Grid.IsWalkable(guest.Position)) Assert.Fail($"{guest.Node.Name} is off the map at {guest.Position}");
                    if (!lastMoved.TryGetValue(guest, out var last) || last.Place != guest.Position || IsWaitingForThePlayer(guest)) lastMoved[guest] = (guest.Position, Clock.Time);
                    else if (Clock.Time - last.Since > LongestStandstill) Assert.Fail($"{guest.Node.Name} is stuck in {guest.currentState} at {guest.Position}");
                }
                if (tick % 600 != 0) continue;
                nodesEachMinute.Add(Stage.Roots.Sum(CountNodes));
                // Nobody serves the line here, so its first guest is let go each minute to keep it
                // moving.
                Queue.ReleaseModel(Queue.GetNextModel());
            }
            var (lines, errors) = game.TakeLog();
            Assert.Empty(errors);
            Assert.DoesNotContain(lines, line => line.Contains("PathFind Error"));
            Assert.True(SceneData.Instance.historyCount > 300, $"only {SceneData.Instance.historyCount} guests have left");
            // The peak of the last twenty minutes may exceed that of the first thirty by a tenth:
            // 1000 nodes allow 1100.
            Assert.InRange(nodesEachMinute[40..].Max(), 0, nodesEachMinute[..30].Max() * 1.1);
        });
    }

    private static bool IsWaitingForThePlayer(GuestModel guest) =>
        guest.roleCfg.type is RoleConfig.TYPE_WORKER or RoleConfig.TYPE_INVEST || guest.currentState is StateVIPWaiting || Queue.HasModel(guest);

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
}
