using static LanternLane.Tests.Scenarios.SellingShop;

namespace LanternLane.Tests.Scenarios;

public sealed class FloorButtonTests
{
    /// <summary>
    /// Every viewing spot of a room's four stands is taken by a VIP. In the front hall, with the investor in and the
    /// floor's own bubbles near, neighbouring spots lie 3.1 units apart; in the bronze hall two stands' spots lie 2.5 apart.
    /// In edit mode each stand's button and income tag join them, between its own buyers' bubbles and those of the stand
    /// in front: 4.3 units down in the front hall, 5.2 in the gallery.
    /// </summary>
    [Theory]
    [InlineData(1, false), InlineData(3, false), InlineData(1, true), InlineData(3, true), InlineData(5, true)]
    public void No_two_floor_buttons_share_a_pixel_at_any_zoom(int room, bool editing)
    {
        using var shop = Selling().Edit<GlobalLevelConfigData>("global_level", rows => rows[0].unlock += ",5,9,11").Tune("mangerRewardCD", "1");
        var stands = new List<int>();
        shop.RunInShop(_ =>
        {
            for (var area = room; area != 0; area = AreaConfig.Instance.GetBelong(area)) SceneData.Instance.GetArea(area)!.level = 1;
            stands.AddRange(SceneSettingProcessor.settings!.interactionModelMap.Values
                .Where(model => model.Node.Get<InterestTreasure>() != null && InteractionConfig.Instance.GetConfig(model.interactionID, 0)?.belong == room)
                .Select(model => model.interactionID));
            Assert.Equal(4, stands.Count);
            foreach (var stand in stands)
            {
                SceneData.Instance.GetInteract(stand)!.level = 1;
                GuestShop.Display(TreasureShop.Cup, stand);
            }
        });
        shop.RunInShop(game =>
        {
            var vips = stands.Count * 2;
            GuestShop.Guests.guestWantBuy = vips;
            for (var i = 0; i < vips; i++) game.Invite(GuestShop.Visitor + 1);
            game.WaitUntil(() => Stage.FindAll<UIVipBuyButton>().Count(button => button.model != null) == vips, 120);
            if (room == 1) game.WaitUntil(() => Stage.Find<UIInvestBubble>() != null, 60);
            if (editing) game.TapAndSettle("ui_hud/btnEditMode");

            var (camera, centre) = (Camera.Main!, SceneSettingProcessor.settings!.areaModelMap[room].colliderClick!.Node.WorldPosition);
            var (standard, rig) = (camera.HalfHeight, camera.Node.Get<CameraRig>()!);
            var overlaps = new List<string>();
            for (var notches = -8; notches <= 5; notches++)
            {
                camera.HalfHeight = standard;
                Camera2DProxy.Instance.MoveTo(centre);
                game.Frames();
                game.Wheel(FreeOfButtons(), notches);
                game.Frames(2);
                Assert.Equal(Math.Clamp(standard * MathF.Pow(0.88f, notches), rig.MinHalfHeight, rig.MaxHalfHeight), camera.HalfHeight, 3);
                overlaps.AddRange(Overlaps(game).Select(pair => $"{pair} at {notches} notches"));
            }
            Assert.True(overlaps.Count == 0, string.Join('\n', overlaps));
        });
    }

    /// <summary>The floor's buttons: its own bubbles, and the buttons and income tags that hang over it from the world layer.</summary>
    private static IEnumerable<string> Overlaps(GameDriver game)
    {
        var world = LayerManager.instance.uiContainer.GetWorldLayer();
        var buttons = game.Widgets.Where(widget => widget.Name.StartsWith("scene/col")
            || widget.Node.IsWithin(world) && (widget.Node.Get<Button>() != null || widget.Name.StartsWith("UISceneTreasureEntry/textValue"))).ToList();
        Assert.Contains(buttons, button => button.Name.StartsWith("UIVIPButton"));
        for (var i = 0; i < buttons.Count; i++)
        {
            for (var j = i + 1; j < buttons.Count; j++)
            {
                var shared = Vector2.Min(buttons[i].Rect.Max, buttons[j].Rect.Max) - Vector2.Max(buttons[i].Rect.Min, buttons[j].Rect.Min);
                if (shared is { X: > 0, Y: > 0 } && EntryOf(buttons[i].Node) != EntryOf(buttons[j].Node))
                    yield return $"{buttons[i].Name} and {buttons[j].Name} share {shared.X * shared.Y:0} px²";
            }
        }

        // A stand's tag lies across the foot of its own button.
        Node EntryOf(Node node) => node.IsWithin(world) && node.Parent is { } parent && parent != world ? EntryOf(parent) : node;
    }

    /// <summary>A point at the edge of the screen where the wheel turns the floor, not a button.</summary>
    private static Vector2 FreeOfButtons() =>
        Enumerable.Range(15, 40).Select(row => new Vector2(4, row * 20)).First(point => Controls.HitTest(Driver.Flip(point)) is null);
}
