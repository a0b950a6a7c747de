/*
 * Tests the states and queues that move guests about, by building small scenes for them. AddPoint
 * and AddIdleArea put points into the registry of the running scene, and a guest is then sent into
 * a group or given a state. The tests watch the guest's current state, position and pauses until
 * the expected behaviour shows. A point has to be registered before the guest enters the state
 * that looks for it.
 */
using static LanternLane.Game.ShopFloor.GuestFSMGroupType;
using static LanternLane.Tests.Scenarios.GuestShop;

namespace LanternLane.Tests.Scenarios;

/// <summary>Schedules, strolls and queues: behaviours that a scene may use, though the first shop's staff stand still.</summary>
public sealed class StaffTests
{
    /// <summary>
    /// The only spot of the idle areas made here. Their range is zero, so a guest who strolls there
    /// must stop at exactly this position.
    /// </summary>
    private static readonly Vector2 Street = new(0, -15);

    [Fact]
    public void A_worker_without_a_schedule_strolls_and_rests_and_a_follower_keeps_up() => Play(game =>
    {
        var (worker, follower) = (game.Invite(Visitor), game.Invite(Visitor));
        AddIdleArea<InterestRoleRandomRangePos>(WorkerIdle).roleID = Visitor;
        worker.EnterGroup(WorkerIdle);

        // The target and the callback are set before the follower enters the state, so it has
        // somebody to follow from its first frame.
        var (follow, isLost) = (GuestFSMFactory.Instance.CreateState<StateFollowModel>(follower), false);
        (follow.modelTarget, follow.OnErrorFollow) = (worker, _ => isLost = true);
        follower.HandleChangeState(follow);

        Assert.InRange(game.TimePause(worker, WorkerIdle), 3, 5.1);
        Assert.Equal(Street, worker.Position);
        game.WaitUntil(() => Vector2.Distance(worker.Position, follower.Position) <= 1);
        // Announces the worker's removal without removing him, which is enough for the follower to
        // report that his target is lost.
        CommonEventList.Instance.evtGuestRemove.Send(worker);
        game.WaitUntil(() => isLost, 2);
    });

    [Fact]
    public void A_worker_does_what_the_schedule_names_for_the_minute()
    {
        using var shop = Quiet();
        // Minutes 0 to 1439 cover the whole day, so the row applies whatever time the game starts
        // at.
        shop.Tables["schedule"] = $$"""[{"index": {{Visitor}}, "timeStart": 0, "timeOver": 1439, "action": "GuestQuickShop"}]""";
        shop.RunInShop(game =>
        {
            var worker = game.Invite(Visitor);
            // The worker is sent to idle, yet the schedule must move him to its own group within
            // three frames.
            worker.EnterGroup(WorkerIdle);
            game.Frames(3);
            Assert.Equal((GuestQuickShop, GuestQuickShop), (worker.currentState!.group, worker.soul.lastGroupType));
            // A change to the group he is already in is turned down, and a change to another is
            // allowed.
            Assert.Equal((false, true), (GuestFSMUtils.CheckChangeGroup(worker, GuestQuickShop), GuestFSMUtils.CheckChangeGroup(worker, WorkerIdle)));
        });
    }

    [Fact]
    public void A_guard_strolls_to_his_post_rests_and_then_keeps_it() => Play(game =>
    {
        var guard = game.Invite(Visitor);
        AddIdleArea<InterestRandomRangePos>(GuardIdle);
        guard.HandleChangeState(GuestFSMFactory.Instance.CreateState<StateGuardWalkRandomPos>(guard));
        Assert.InRange(game.TimePause(guard, GuardIdle), 3, 5.1);
        // Ten seconds are longer than the longest rest allowed above, so a guard who went on
        // strolling would have left this state by now.
        game.Wait(10);
        Assert.True(guard.currentState is StateDoNothing { group: GuardIdle });
        Assert.Equal((Street, 1), (guard.Position, guard.soul.speedTimes));
    });

    [Fact]
    public void A_group_interaction_joins_a_point_of_its_group_or_idles_when_there_is_none() => Play(game =>
    {
        var guest = game.Invite(Visitor);
        AddIdleArea<InterestRandomRangePos>(WorkerCook);
        // Only an idle area exists for the group at first, so the guest rests there and then falls
        // back to GuestIdle. Once the stove is registered, the same call must make him join it
        // instead.
        Interact();
        Assert.InRange(game.TimePause(guest, WorkerCook), 2, 5.1);
        Assert.Equal((Street, GuestIdle), (guest.Position, guest.currentState!.group));

        var stove = AddPoint<InterestWaitingAreaPoint>(WorkerCook);
        Interact();
        game.WaitUntil(stove.HasNext);
        Assert.Equal((guest, 1.2f), (stove.GetNextModel(), guest.soul.speedTimes));

        void Interact()
        {
            var state = GuestFSMFactory.Instance.CreateState<StateDoGroupInteraction>(guest);
            (state.group, state.waterWeight) = (WorkerCook, 0);
            guest.HandleChangeState(state);
        }
    });

    [Fact]
    public void A_queue_serves_in_order_up_to_its_limit_and_reports_only_real_changes() => Play(game =>
    {
        var queue = AddPoint<CountingQueue>(None);
        game.Frames();
        Assert.False(queue.IsQueueFull());
        // The limit is set after the first check, which shows that a queue without guests is not
        // full under its default limit.
        queue.queueLimitCount = 2;

        List<GuestModel> guests = [.. Queue.modelList, game.Invite(Visitor)];
        // The visitor has just come in and is nearest to the street, so sorting moves him from the
        // last place to the first.
        GuestFSMUtils.SortModelListByDistance(guests, Street);
        Assert.Equal(Visitor, guests[0].roleCfg.index);
        Assert.Equal([QueueAddResult.Success, QueueAddResult.Success, QueueAddResult.Full], guests.ConvertAll(queue.AddToQueue));

        // The third guest was refused, so removing him changes nothing and must not be reported.
        queue.RemoveFromQueue(guests[2]);
        queue.RemoveFirstModel();
        Assert.Equal([guests[1]], queue.modelList);
        queue.ReleaseAllQueue();
        queue.ReleaseAllQueue();
        // The four changes are two guests added, one removed from the front and one released. The
        // refused guest, his removal and the second release of an empty queue add none.
        Assert.Equal((0, 4), (queue.modelList.Count, queue.Changes));
    });

    [Theory]
    [InlineData(2, 0, 5), InlineData(2, 1, 3), InlineData(9, 1, 1)]
    public void An_open_interaction_shortens_the_service_that_it_is_chained_to(float saving, int level, float seconds)
    {
        // Only level 1 of interaction 100203 has a saving and a chain to 100201; other rows take 5
        // seconds and are chained to nothing, so no other interaction can shorten the service.
        using var shop = Quiet().Edit<InteractionConfigData>("cell", rows => rows.ForEach(row =>
            (row.time, row.chain) = row is { index: 100203, level: 1 } ? (saving, "100201") : (5, "")));
        shop.RunInShop(_ =>
        {
            SceneData.Instance.GetInteract(100203)!.level = level;
            var queue = AddPoint<InterestQueuePoint>(None);
            queue.interactionBlind = SceneSettingProcessor.settings!.interactionModelMap[100201];
            Assert.Equal(seconds, queue.GetProcessTime());
        });
    }

    [Fact]
    public void A_route_keeps_the_world_positions_of_its_first_reading() => Scenario.Bare(_ =>
    {
        var route = new Node("Route") { Position = new(10, 0) }.Add<WayPoints>();
        route.wayPoints = [new Node("Gate", route.Node) { Position = new(1, 2) }, new Node("Door", route.Node)];
        // The gate lies at (10, 0) + (1, 2) = (11, 2), and the door, with no offset, on the
        // route's own position. Moving the route afterwards must not change the list.
        Vector2[] laidOut = [new(11, 2), new(10, 0)];
        Assert.Equal(laidOut, route.GetPosList());
        route.Node.Position = Vector2.Zero;
        Assert.Equal(laidOut, route.GetPosList());
    });

    /// <summary>Registers a new point at the origin.</summary>
    private static T AddPoint<T>(GuestFSMGroupType group) where T : InterestPoint, new()
    {
        // The count serves as the key, which is free as long as the registry's keys run from zero
        // without gaps.
        var (point, registry) = (new Node("Point").Add<T>(), SceneSettingProcessor.settings!.interestPointMap);
        point.group = group;
        registry[registry.Count] = point;
        return point;
    }

    private static T AddIdleArea<T>(GuestFSMGroupType group) where T : InterestIdleArea, new()
    {
        var area = AddPoint<T>(group);
        (area.posList, area.rangeList) = ([Street], [0]);
        return area;
    }

    /// <summary>
    /// Counts the calls of OnQueueChange in place of the base class's reaction, so a test can tell
    /// real changes from calls without effect.
    /// </summary>
    private sealed class CountingQueue : InterestQueuePoint
    {
        public int Changes { get; private set; }

        public override void OnQueueChange() => Changes++;
    }
}
