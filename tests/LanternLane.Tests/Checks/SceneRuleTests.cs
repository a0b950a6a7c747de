/*
 * Proves that each scene rule notices the mistake it is meant for. A case pairs a rule with an
 * action that spoils one thing in the loaded shop scene and with words that the report must
 * contain. The loop first runs the rule on the untouched content, then on a newly built scene with
 * the mistake in it.
 */
using LanternLane.Tools.Checks;

namespace LanternLane.Tests.Checks;

public sealed class SceneRuleTests
{
    /// <summary>
    /// A mistake is made on the live components. Giving the first stand the id 100202, for example,
    /// leaves none with 100201, and the stand rule must say so. The indexes and node names depend
    /// on the shipped scene, so a change to its layout may call for a change here.
    /// </summary>
    [Fact]
    public void Each_mistake_in_the_shop_scene_is_reported() => Isolated.Run(() =>
    {
        (SceneRule Rule, Action<ShopScene> Mistake, string Report)[] cases =
        [
            (new SceneActivityRule(), scene => scene.All<AreaModel>()[1].rootModels[1]!.Active = false, "inactive"),
            (new SceneStandRule(), scene => scene.All<InteractionModel>()[0].interactionID = 100202, "exactly one stand 100201"),
            (new SceneStandRule(), scene => scene.All<InteractionModel>()[0].tfContainer = scene.All<InteractionModel>()[0].Node, "empty child"),
            (new SceneAreaRule(), scene => scene.All<AreaModel>()[0].colliderUnlock = scene.Settings.colOrder, "no further level"),
            (new BubbleRule(), scene => scene.Settings.colOrder!.Node.Get<ClipPlayer>()!.Clips = null, "fx_ui_order_anim_02"),
            (new BubbleRule(), scene => scene.Settings.colSlotGame!.Priority = 1, "priority above 1"),
            (new BubbleRule(), scene => scene.Settings.Node.Search("BuyCounter")!.SetParent(scene.Settings.colBuyTreasure!.Node), "keep the furniture"),
            (new GuestPlacesRule(), scene => scene.All<InterestGuestTreasureQueue>()[0].posList[3] = Vector2.Zero, "apart"),
            (new GuestPlacesRule(), scene => scene.All<InterestQuickShop>()[0].rangeList = [1], "a radius in rangeList"),
            (new GuestPlacesRule(), scene => scene.All<InterestGuestTreasureQueue>()[0].posList[0] = new(0, 3), "front of the queue"),
            (new WalkRule(), scene => scene.All<SimpleAnimPoint>()[0].Node.Position = scene.Settings.Node.Search("BirdCageFoot")!.Position, "Songbird"),
            (new WalkRule(), scene => scene.Settings.Node.Search("Doorway")!.Size = Vector2.Zero, "ExitWest"),
            (new WalkRule(), scene => scene.Settings.Node.Search("TeaTableFoot")!.Position = new(50), "through TeaTable"),
            (new OpeningViewRule(), scene => scene.All<Camera>()[0].Node.Position = new(0, 8), "clear of the HUD"),
        ];
        using var content = new ContentSource();
        foreach (var (rule, mistake, report) in cases)
        {
            // Without this, a rule that objects to the sound scene as well would pass for one that
            // finds the mistake.
            Assert.Empty(rule.Check(content));
            // Built anew for each case, because a mistake changes the scene and would otherwise be
            // carried into the next one.
            var scene = new ShopScene(content, Content.Load<Template>("Scene/city_a/city_a")!);
            mistake(scene);
            // Further problems are allowed, since one mistake can upset several things that a rule
            // looks at.
            Assert.Contains(rule.Check(scene), problem => problem.Message.Contains(report));
        }
    });
}
