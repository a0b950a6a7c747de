using static LanternLane.Tests.Scenarios.SellingShop;

namespace LanternLane.Tests.Scenarios;

public sealed class FloorButtonTests
{
    /// <summary>
    /// Every viewing spot of a room's four stands is taken by a VIP. In the front hall, with the investor in and the
    /// floor's own bubbles near, neighbouring spots lie 3.1 units apart; in the bronze hall two stands' spots lie 2.5 apart.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 100201, 100202, 100203, 100204 }), InlineData(3, new[] { 100209, 100210, 100211, 100212 })]
    public void No_two_floor_buttons_share_a_pixel_at_any_zoom(int room, int[] stands)
    {
        using var shop = Selling().Edit<GlobalLevelConfigData>("global_level", rows => rows[0].unlock += ",5,9,11").Tune("mangerRewardCD", "1");
        shop.RunInShop(_ =>
        {
            SceneData.Instance.GetArea(room)!.level = 1;
            foreach (var stand in stands)
            {
                SceneData.Instance.GetInteract(stand)!.level = 1;
                GuestShop.Display(TreasureShop.Cup, stand);
            }
        });
        shop.RunInShop(game =>
        {
            var vips = stands.Length * 2;
            GuestShop.Guests.guestWantBuy = vips;
            for (var i = 0; i < vips; i++) game.Invite(GuestShop.Visitor + 1);
            game.WaitUntil(() => Stage.FindAll<UIVipBuyButton>().Count(button => button.model != null) == vips, 120);
            if (room == 1) game.WaitUntil(() => Stage.Find<UIInvestBubble>() != null, 60);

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

    /// <summary>The floor's buttons: its own bubbles and the buttons that hang over it from the world layer.</summary>
    private static IEnumerable<string> Overlaps(GameDriver game)
    {
        var world = LayerManager.instance.uiContainer.GetWorldLayer();
        var buttons = game.Widgets.Where(widget => widget.Name.StartsWith("scene/col") || widget.Node.Get<Button>() != null && widget.Node.IsWithin(world)).ToList();
        Assert.Contains(buttons, button => button.Name.StartsWith("UIVIPButton"));
        for (var i = 0; i < buttons.Count; i++)
        {
            for (var j = i + 1; j < buttons.Count; j++)
            {
                var shared = Vector2.Min(buttons[i].Rect.Max, buttons[j].Rect.Max) - Vector2.Max(buttons[i].Rect.Min, buttons[j].Rect.Min);
                if (shared is { X: > 0, Y: > 0 }) yield return $"{buttons[i].Name} and {buttons[j].Name} share {shared.X * shared.Y:0} px²";
            }
        }
    }

    /// <summary>A point at the edge of the screen where the wheel turns the floor, not a button.</summary>
    private static Vector2 FreeOfButtons() =>
        Enumerable.Range(15, 40).Select(row => new Vector2(4, row * 20)).First(point => Controls.HitTest(Driver.Flip(point)) is null);
}
