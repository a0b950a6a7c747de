/*
 * Follows visitors from entry to departure: what they pay, how long they look, which role they
 * come in, how they walk and how the decoration holds them. The two theories on rounding and
 * facing call their helpers directly, while the other scenarios act on a running game and read the
 * guest, the clock and the shared data. Guest objects are reused after removal, so several checks
 * ask whether anything of the earlier visit is left. Pull brings the decoration scenarios to the
 * point where a guest is being drawn in.
 */
using static LanternLane.Game.ShopFloor.GuestFSMGroupType;
using static LanternLane.Tests.Scenarios.GuestShop;

namespace LanternLane.Tests.Scenarios;

public sealed class VisitorTests
{
    /// <summary>
    /// 8 plus 5 percent is 8.4 and becomes 9, but 110.0000001 must stay 110 instead of becoming
    /// 111, so rounding up needs a small tolerance.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100), InlineData(100, 10.0000001, 110), InlineData(100, 9.9999994, 110), InlineData(8, 5, 9)]
    public void A_souvenir_is_rounded_up_but_not_for_float_dust(long income, double percent, long paid) =>
        Assert.Equal(paid, GuestUtils.RaiseIncome(income, percent));

    /// <summary>
    /// The threshold works one way only: facing -1, a direction of 0.03 is too weak to turn and
    /// 0.06 is enough, while facing 1 even -0.01 turns the guest.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.03f, -1), InlineData(-1, 0.06f, 1), InlineData(1, 0.03f, 1), InlineData(1, -0.01f, -1)]
    public void Turning_back_to_the_right_takes_a_clear_direction(float scale, float direction, float turned) =>
        Assert.Equal(turned, GuestAIPath.Facing(scale, direction));

    [Fact]
    public void A_visitor_looks_for_five_seconds_and_pays_what_the_stand_promises() => Play(game =>
    {
        Display(SmallGradeTwo);
        // The stand shows its bonus in edit mode. The 110 paid further down is 100 raised by these
        // 10 percent.
        new MEvent_SceneEditModeStart().Dispatch();
        game.WaitUntil(() => game.Shows("收入+10%"));
        new MEvent_SceneEditModeEnd().Dispatch();

        var visitor = game.Invite(Visitor);
        Assert.InRange(game.TimePause(visitor, GuestGoTreasure), 5, 5.1);
        // Read between the two pauses, so that the difference covers just the shopping stop.
        var cash = SceneData.Instance.cash;
        Assert.InRange(game.TimePause(visitor, GuestQuickShop), 3, 3.1);
        Assert.Equal(cash + 110, SceneData.Instance.cash);
        Assert.True(game.Shows("+110"));

        game.WaitUntil(() => !Guests.HasGuest(visitor));
        Assert.Equal(1, SceneData.Instance.historyCount);

        Display(SmallGradeTwo, words: HoldsTheEye);
        // The same object comes back, so its visit count has to start from 0 again. The new words
        // stretch the look from 5 to 7.5 seconds.
        Assert.Same(visitor, game.Invite(Visitor));
        Assert.Equal(0, visitor.soul.visitCount);
        Assert.InRange(game.TimePause(visitor, GuestGoTreasure), 7.5, 7.6);
    });

    [Theory]
    [InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void Every_stand_of_a_bought_area_draws_a_visitor_who_walks_up_to_it(int area) => Play(game =>
    {
        // With nothing on show at the start, the one stand filled in each round is the visitor's
        // only goal. Half of long.MaxValue pays for the unlocks and leaves room for income to be
        // added without overflow.
        Display(null);
        (SceneData.Instance.cash, PlayerData.Instance.honor) = (long.MaxValue / 2, long.MaxValue / 2);
        // One unlock may not reach the wanted area, so the loop that follows asks again which area
        // is due until this one is open.
        SellEveryArea();
        while (!SceneData.Instance.GetArea(area)!.IsUnlocked(out _)) new MEvent_GrowthSendUnlockArea { areaId = GrowthUtils.GetAreaToUnlock(area) }.Dispatch();

        foreach (int stand in InteractionConfig.Instance.GetAreaIndex(area)!)
        {
            if (SceneData.Instance.GetInteract(stand)!.level == 0) new MEvent_GrowthSendLevelUp { index = stand }.Dispatch();
            Display(SmallGradeTwo, stand);
            var visitor = game.Invite(Visitor);
            game.WaitUntil(() => visitor.IsPausing(GuestGoTreasure), 120);
            var stands = SceneSettingProcessor.settings!.interactionModelMap;
            // Judged by the stand nearest to where the visitor stopped, not by the target it was
            // given.
            Assert.Equal(stand, stands.MinBy(other => Vector2.Distance(other.Value.Node.WorldPosition, visitor.Position)).Key);
            // Guest and treasure are both cleared, so the next round starts without this one's
            // leftovers.
            CommonEventList.Instance.evtGuestRemove.Send(visitor);
            Display(null, stand);
        }
    });

    [Fact]
    public void With_nothing_displayed_a_visitor_leaves_without_paying_or_using_up_a_VIP_token() => Play(game =>
    {
        Display(null);
        var (visitor, cash) = (game.Invite(Visitor), SceneData.Instance.cash);
        // Set after the invitation, which would otherwise spend the token itself; what is tested
        // is that the rest of the visit leaves it alone.
        Guests.guestWantBuy = 1;
        game.WaitUntil(() => !Guests.HasGuest(visitor), 90);
        Assert.Equal((cash, 1, 1), (SceneData.Instance.cash, SceneData.Instance.historyCount, Guests.guestWantBuy));
    });

    [Fact]
    public void A_new_visitor_comes_in_a_role_that_the_floor_shows_least() => Play(game =>
    {
        var roles = RoleConfig.Instance.GetGuestList();
        // Each role but the first gets a visitor and the second gets two, so the first, with none,
        // has to win all twenty draws. Once it has one as well, it ties with the others and only
        // the second is ruled out.
        foreach (var role in roles[1..]) game.Invite(role.index);
        game.Invite(roles[1].index);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(roles[0], GuestUtils.PickVisitorRole()));

        game.Invite(roles[0].index);
        var picks = Enumerable.Range(0, 40).Select(_ => GuestUtils.PickVisitorRole()!).ToHashSet();
        Assert.DoesNotContain(roles[1], picks);
        Assert.True(picks.Count > 1, "the roles with the fewest visitors are drawn among, not taken in turn");
    });

    [Fact]
    public void Steps_keep_pace_with_the_ground() => Play(game =>
    {
        var visitor = game.Invite(Visitor);
        // Brings the total speed to 3.2 whatever the guest's own speed is. The walk animation is
        // then expected at rate 2, that is, one unit of rate for 1.6 units of ground per second.
        visitor.soul.extraSpeed = 3.2f - visitor.soul.originSpeed;
        game.Wait(0.2);
        var from = visitor.Position;
        game.Wait(1);
        Assert.Equal(3.2, Vector2.Distance(from, visitor.Position), 0.05);
        Assert.Equal("walk", visitor.anim.mcBone!.Animation);
        Assert.Equal(2, visitor.anim.mcBone.Speed, 0.001);
    });

    [Fact]
    public void A_path_found_after_a_stop_a_newer_walk_or_a_removal_is_not_followed() => Play(game =>
    {
        var guest = game.Invite(Visitor);
        // Without a state the guest gets no orders of its own, so the calls below are all that
        // moves it.
        guest.HandleChangeState(null);
        var (start, arrivals) = (guest.Position, 0);
        guest.move.OnReachPath = () => arrivals++;
        guest.move.Goto(Vector2.Zero);
        guest.move.Stop();
        game.Wait(1);
        Assert.Equal((start, 0), (guest.Position, arrivals));

        guest.move.Goto(Vector2.Zero);
        // Replaces the walk to zero before it is under way; a single arrival shows that the first
        // request never reported.
        guest.move.Goto(start + Vector2.UnitY);
        game.Wait(20);
        Assert.Equal((start + Vector2.UnitY, 1), (guest.Position, arrivals));

        // The next visitor of the same look is the same object, and must not set off along the path asked for before.
        guest.move.Goto(Vector2.Zero);
        Guests.Remove(guest);
        Guests.Add(RoleConfig.Instance.GetConfig(Visitor)!);
        // If another object came back, the standstill checked below would prove nothing about the
        // old path.
        Assert.Same(guest, Guests.modelList[^1]);
        guest.HandleChangeState(null);
        var placed = guest.Position;
        game.Wait(3);
        Assert.Equal(placed, guest.Position);
    });

    [Fact]
    public void The_decoration_keeps_its_guest_when_another_leaves_and_lets_it_go_after_the_bounce() => Play(game =>
    {
        var visitor = Pull(game);
        CommonEventList.Instance.evtGuestRemove.Send(Queue.modelList[0]);
        Assert.Same(visitor, Decoration.modelJoin);

        game.WaitUntil(() => visitor.currentState is StateDoNothing, 120);
        // The ten seconds run from arrival, when the guest enters StateDoNothing, until it is idle
        // again.
        var arrival = Clock.Time;
        game.WaitUntil(() => visitor.currentState!.group == GuestIdle);
        Assert.Equal(10, Clock.Time - arrival, 0.1);
        Assert.False(Decoration.isRunning);

        CommonEventList.Instance.evtGuestRemove.Send(visitor);
        // This guest is removed while still being drawn in, which has to stop the decoration too.
        CommonEventList.Instance.evtGuestRemove.Send(Pull(game));
        Assert.False(Decoration.isRunning);
    });

    [Fact]
    public void A_guest_who_cannot_reach_the_decoration_wanders_on() => Play(game =>
    {
        Decoration.Node.WorldPosition = new Vector2(0, 60);
        var visitor = Pull(game);
        game.Wait(0.5);
        Assert.Equal((false, GuestIdle), (Decoration.isRunning, visitor.currentState!.group));
    });

    [Fact]
    public void A_waiting_bar_empties_and_reports_once() => Play(game =>
    {
        var closed = Rig.Record<MEvent_GuestUIWaitingClose>();
        var bar = Content.Load<Template>("UI/scene/UIGuestProgress")!.Instantiate<UIGuestProgress>();
        LayerManager.instance.uiContainer.AddWorld(bar.Node);
        // After one of four seconds 0.75 is left. The five that follow run well past the end, so a
        // repeated report would show up.
        bar.SetTime(4);
        game.Wait(1);
        Assert.Equal(0.75, bar.imageProgress.Fill, 0.02);
        game.Wait(5);
        Assert.Same(bar, Assert.Single(closed).ui);
    });

    /// <summary>
    /// Widens the range to 999 so that distance does not decide, and returns only once the
    /// decoration is running, which lets callers check or remove the guest straight away.
    /// </summary>
    private static GuestModel Pull(GameDriver game)
    {
        var visitor = game.Invite(Visitor);
        (Decoration.range, Decoration.interval) = (999, 100);
        game.WaitUntil(() => Decoration.isRunning);
        Decoration.interval = -1;
        return visitor;
    }
}
