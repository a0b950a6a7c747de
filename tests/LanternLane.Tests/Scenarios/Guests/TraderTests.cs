/*
 * Drives sellers, treasure buyers and the investor through a simulated shop by advancing game time
 * and then reading the shared singletons. Play supplies the running game, while the restart
 * scenario builds its own shop through Quiet and opens it twice. AssertLinedUp ties three parallel
 * lists together: queue positions, queued guests and cached offers have to agree index by index.
 */
using static LanternLane.Game.ShopFloor.GuestFSMGroupType;
using static LanternLane.Tests.Scenarios.GuestShop;

namespace LanternLane.Tests.Scenarios;

/// <summary>Sellers, VIP buyers and the investor.</summary>
public sealed class TraderTests
{
    private const string VipButton = "UIVIPButton/btnSelf";

    [Fact]
    public void Ten_sellers_line_up_once_each_and_close_ranks_when_offers_are_decided() => Play(game =>
    {
        // Nine are invited and ten expected, so the count also relies on a seller who comes
        // uninvited.
        for (var i = 0; i < 9; i++) game.Invite(Seller);
        game.Wait(45);
        AssertLinedUp(10);
        Assert.Equal(10, Guests.modelList.Count(guest => guest.roleCfg.index == Seller));

        // Copied before the events shrink dataList. Dropping offers 0 and 4 of ten leaves 1 to 3
        // and 5 to 9, which are the eight compared below, in order.
        List<TreasureAbstractData> offers = [.. TreasureCacheQueue.Instance.dataList];
        new MEvent_GuestAcceptSale { data = offers[0] }.Dispatch();
        game.Wait(0.3);
        new MEvent_GuestRefuseSale { data = offers[4] }.Dispatch();
        game.Wait(30);
        AssertLinedUp(8);
        Assert.Equal([.. offers[1..4], .. offers[5..]], TreasureCacheQueue.Instance.dataList);
        Assert.Equal(3, SceneData.Instance.historyCount);
    });

    [Fact]
    public void A_seller_told_to_move_up_just_as_it_arrives_still_moves_up() => Play(game =>
    {
        game.Invite(Seller);
        game.WaitUntil(() => Queue.modelList.Count == 3);
        Queue.ReleaseModel(Queue.modelList[0]);
        game.Wait(0.2);
        Queue.ReleaseModel(Queue.modelList[0]);
        // Calling the arrival handler by hand, right after the second release, puts arrival and
        // the order to move up in the same instant.
        Queue.modelList[0].move.OnReachPath!();
        game.Wait(5);
        AssertLinedUp(1);
    });

    [Fact]
    public void A_guest_who_has_joined_a_line_does_not_follow_its_end_any_further() => Play(game =>
    {
        // The line's end moves from y -15 to -16 as soon as the guest joins, so a guest still
        // following it would chase the step it caused itself.
        var (guest, line) = (game.Invite(Seller), new Node("Line").Add<GrowingLine>());
        var walk = GuestFSMFactory.Instance.CreateState<StateGotoJoinInterestAutoFix>(guest);
        walk.targetPoint = line;
        guest.HandleChangeState(walk);
        game.Wait(15);
        Assert.Equal([guest], line.modelList);
    });

    [Fact]
    public void A_large_frequency_bonus_brings_more_sellers_also_after_a_restart()
    {
        using var shop = Quiet("""{"index": 1001, "effect": "20,20", "check": 30}""");
        // Only the first run sets up the display; the second just counts, so the bonus has to
        // survive the restart.
        shop.RunInShop(_ => Display(SmallGradeTwo, words: DrawsSellers));
        shop.RunInShop(game =>
        {
            game.Wait(15);
            Assert.InRange(Guests.modelList.Count(guest => guest.roleCfg.index == Seller), 4, 6);
        });
    }

    [Fact]
    public void A_VIP_waits_under_a_button_until_the_treasure_is_taken_away() => Play(game =>
    {
        var opened = Rig.Record<MEvent_TreasureUITalkSaleOpen>();
        // One token turns the next visitor into a buyer, and the invitation uses it up at once.
        Guests.guestWantBuy = 1;
        game.Invite(Seller);
        var vip = game.Invite(Visitor);
        Assert.Equal(0, Guests.guestWantBuy);
        game.TapWhenReady(VipButton, 30);
        Assert.Same(vip, Assert.Single(opened).model);

        Display(null);
        game.Wait(0.35);
        Assert.Equal(GuestQuickShop, vip.currentState!.group);
        Assert.Null(game.Find(VipButton));
    });

    [Fact]
    public void A_VIP_whose_treasure_was_swapped_on_the_way_leaves() => Play(game =>
    {
        Guests.guestWantBuy = 1;
        var vip = game.Invite(Visitor);
        game.Wait(1);
        Display(SmallGradeTwo);
        game.WaitUntil(() => vip.currentState!.group != GuestWantBuy);
        Assert.Equal(GuestLeave, vip.currentState!.group);
    });

    [Fact]
    public void The_investor_takes_his_stand_and_is_not_counted_when_he_leaves() => Play(game =>
    {
        var (investor, stand) = (game.Invite(Investor), Stage.Find<InterestInvestStand>()!);
        // Without this wait, the null stand checked at the end would also hold for an investor who
        // never got there.
        game.WaitUntil(() => stand.model == investor);
        investor.HandleChangeState(GuestFSMFactory.Instance.CreateState<StateInvestLeave>(investor));
        game.WaitUntil(() => !Guests.HasGuest(investor));
        Assert.Equal((null, 0), (stand.model, SceneData.Instance.historyCount));
    });

    private static void AssertLinedUp(int count)
    {
        Assert.Equal(Queue.posList[..count], Queue.modelList.Select(seller => seller.Position));
        Assert.Equal(TreasureCacheQueue.Instance.dataList, Queue.modelList.Select(seller => seller.soul.treasureData));
    }

    private sealed class GrowingLine : InterestWaitingAreaPoint
    {
        public override Vector2 GetPointPosition() => new(0, -15 - modelList.Count);
    }
}
