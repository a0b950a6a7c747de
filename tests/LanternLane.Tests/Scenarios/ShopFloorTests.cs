/*
 * Plays the shop floor as a player would and checks the stands, areas, guests, camera, edit
 * buttons and saved state against the scene data and the models on stage. Tests that need no
 * second session use the Scenario.Play, InShop or Bare shortcuts; those that look at saving run
 * one scenario twice, changing the data in the first run and checking in the second what loading
 * made of it. Areas are sold from the outside in, which several tests rely on: area 3 comes before
 * area 5, and area 5 before area 6. AssertButtons is the common check that the edit buttons match
 * the floor.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class ShopFloorTests
{
    private const string StandButton = "UISceneTreasureEntry/btnSelf";
    private const string AreaButton = "UISceneAreaUnlock/btnSelf";

    /// <summary>
    /// Looked up on each use, so a test that plays a second session does not keep hold of an
    /// earlier instance.
    /// </summary>
    private static SceneData Shop => SceneData.Instance;

    /// <summary>
    /// Null-forgiving, so it may only be used once the shop has been entered.
    /// </summary>
    private static SceneSettings Settings => SceneSettingProcessor.settings!;

    /// <summary>
    /// The stand stores the id of an owned piece, not its table index: stand 100201 holds piece 1,
    /// and that piece's table row is 9999.
    /// </summary>
    [Fact]
    public void A_new_shop_has_its_start_money_its_staff_and_the_heirloom_on_show() => Scenario.Play(game =>
    {
        game.EnterShop();
        Assert.Equal(SceneConfig.Instance.GetDefaultScene()!.startMoney, Shop.cash);
        // Staff share the guest manager's list, so the roles 1003 to 1005 are filtered out of it
        // and sorted before the comparison.
        Assert.Equal([1003, 1004, 1005], GuestProcessor.manager!.modelList.Select(guest => guest.roleCfg.index).Where(role => role is >= 1003 and <= 1005).Order());
        Assert.Equal(1, Shop.GetInteract(100201)!.treasureID);
        Assert.Equal(9999, TreasureData.Instance.treasureMap[1].GetCfg()!.index);

        var stand = Settings.interactionModelMap[100201];
        var treasure = stand.Node.Get<InterestShowSlot>()!.containerShowing!.GetObjInstance()!;
        Assert.Equal("heirloom_teapot_scene", treasure.Name);
        // A higher order is drawn later, so the teapot appears in front of its stand.
        Assert.True(treasure.GetInParents<SortingGroup>()!.Order > stand.tfContainer.GetInChildren<SortingGroup>()!.Order);
        Assert.Single(Stage.FindAll<InterestRandomRangePos>());
    });

    /// <summary>How much of the shop is open when guests are watched.</summary>
    public enum Rooms
    {
        None,
        All,

        /// <summary>The gallery bought by taps alone while the bronze hall in front of it was locked.</summary>
        GalleryByTaps,

        /// <summary>A save from before rooms were sold in order: the gallery bought, the bronze hall still locked.</summary>
        GalleryBeforeItsHall,
    }

    /// <summary>
    /// All and GalleryBeforeItsHall prepare the floor in an earlier session, so the watched one
    /// loads it from the save, while GalleryByTaps buys its rooms within the watched session.
    /// </summary>
    [Theory]
    [InlineData(Rooms.None), InlineData(Rooms.All), InlineData(Rooms.GalleryByTaps), InlineData(Rooms.GalleryBeforeItsHall)]
    public void Nobody_slides_or_enters_a_locked_room_or_is_drawn_between_a_stand_and_its_treasure(Rooms rooms)
    {
        using var shop = new Scenario().Tune("vipAppear", "100");
        if (rooms == Rooms.All) shop.RunInShop(_ => GuestShop.BuildEverything());
        if (rooms == Rooms.GalleryBeforeItsHall) shop.RunInShop(_ => BuildGallery());
        shop.RunInShop(game =>
        {
            GlobalLevelManager.Instance.unlockSet.Add(UnlockConfig.FUNC_VIP_DEAL);
            if (rooms == Rooms.GalleryByTaps) BuyGalleryByTaps(game);

            var hall = Settings.areaModelMap[1].colliderClick!.Node;
            var gallery = Settings.areaModelMap[5];
            // Comparing with false leaves out an area that has no data, as the null-conditional
            // call then gives null.
            var locked = Settings.areaModelMap.Values.Where(area => area.GetAreaData()?.IsUnlocked(out _) == false).ToList();
            // In GalleryBeforeItsHall the gallery has a level of at least 1 and still counts as
            // locked, because the hall in front of it is not bought.
            Assert.Equal(rooms is Rooms.None or Rooms.GalleryBeforeItsHall, locked.Contains(gallery));
            Assert.Equal(!locked.Contains(gallery), gallery.rootModels[1]!.IsActive);

            var stand = Settings.interactionModelMap[100201].Node;
            var layers = stand.GetAllInChildren<SortingGroup>();
            var (lastSeen, steps, inGallery) = (new Dictionary<GuestModel, (Vector2 At, bool Walked)>(), 0, 0);
            // Checks the guests after each of 7200 steps, so a fault that lasts a moment is caught
            // too.
            for (var frame = 0; frame < 120 * 60; frame++)
            {
                game.Frames();
                foreach (var guest in GuestProcessor.manager!.modelList.Where(guest => guest.anim?.mcBone != null))
                {
                    var walks = guest.anim.mcBone!.Animation == "walk";
                    // A guest seen for the first time has no earlier position, so it is only
                    // recorded. Moves of up to 0.001 are taken as standing still.
                    if (lastSeen.TryGetValue(guest, out var last) && Vector2.Distance(last.At, guest.Position) > 0.001f)
                    {
                        steps++;
                        // Walking in either the previous or the present check excuses a move,
                        // since the animation may change in the same step as the last bit of
                        // movement.
                        Assert.True(walks || last.Walked, $"{guest.roleCfg.name} slid from {last.At} to {guest.Position}");
                    }
                    lastSeen[guest] = (guest.Position, walks);
                    // With no room bought, a guest may be only in the front hall or below its
                    // lower edge.
                    if (rooms == Rooms.None) Assert.True(hall.Contains(guest.Position) || guest.Position.Y < hall.WorldRect.Min.Y, $"a guest strayed to {guest.Position}");
                    var room = locked.Find(area => area.colliderClick!.Node.Contains(guest.Position));
                    Assert.True(room == null, $"{guest.roleCfg.name} walked into the locked area {room?.areaID} at {guest.Position}");
                    if (gallery.colliderClick!.Node.Contains(guest.Position)) inGallery++;

                    var depth = guest.Position.Y - stand.WorldPosition.Y;
                    // A guest lower than the stand is in front of it: at a depth of -0.5 its order
                    // must exceed that of each layer, and at +0.5 that of none. Requiring the same
                    // answer for stand and treasure rules out a place between them. Within 0.1
                    // either order is accepted, and a guest without an earlier sighting is skipped
                    // because its Walked is false.
                    if (Math.Abs(depth) > 0.1f && last.Walked) Assert.All(layers, layer => Assert.Equal(depth < 0, guest.sort.Order > layer.Order));
                }
            }
            // Without enough movement the checks above would pass having tested nothing.
            Assert.True(steps > 1000);
            if (rooms == Rooms.GalleryByTaps) Assert.True(inGallery > 0, "nobody came to the gallery's pieces");
        });
    }

    /// <summary>
    /// Taps the gallery, area 5, twice. The first tap offers the hall in front of it, area 3, and
    /// only the second offers the gallery itself, so the two names in the loop must keep this
    /// order.
    /// </summary>
    private static void BuyGalleryByTaps(GameDriver game)
    {
        (Shop.cash, PlayerData.Instance.honor) = (10_000_000, 10_000);
        GuestShop.SellEveryArea();
        foreach (var room in (string[])["吉金堂", "藏珍阁"])
        {
            // The area must be in view to be tapped, so the camera is moved there before each
            // purchase.
            Camera2DProxy.Instance.MoveTo(Settings.areaModelMap[5].colliderClick!.Node.WorldPosition);
            game.Wait(1);
            game.Tap("scene/area:5");
            game.WaitUntil(() => game.Shows("解锁区域:\n" + room));
            game.TapWhenReady("UIAreaUnlock/btnEnter");
            game.TapWhenReady("Alert/btnEnter");
        }
        Assert.Equal((1, 1), (Shop.GetArea(3)!.level, Shop.GetArea(5)!.level));
        BuildGallery();
    }

    /// <summary>Builds the gallery's stands, each with a piece on it.</summary>
    private static void BuildGallery()
    {
        // Raises a locked gallery to level 1 but leaves a higher level as it is.
        Shop.GetArea(5)!.level = Math.Max(1, Shop.GetArea(5)!.level);
        foreach (int id in InteractionConfig.Instance.GetAreaIndex(5)!)
        {
            Shop.GetInteract(id)!.level = 1;
            // Spreads different pieces over the stands by computing a table index from 101 to 508.
            // Stand 100217 leaves 2 when divided by 5 and 1 when divided by 8, which gives 101 +
            // 200 + 1 = 302.
            GuestShop.Display(101 + id % 5 * 100 + id % 8, id);
            // The level was written straight into the data, so the model has to be refreshed to
            // match it.
            Settings.interactionModelMap[id].RefreshModel();
        }
    }

    /// <summary>
    /// The first session opens area 5 and its stand while area 3 stays locked, a state the room
    /// order does not allow. The second session checks what loading does with the piece.
    /// </summary>
    [Fact]
    public void A_piece_on_a_stand_that_the_room_order_shuts_goes_back_to_the_warehouse_and_counts_for_nothing()
    {
        const int stand = 100217;
        using var shop = GuestShop.Quiet();
        long income = 0;
        shop.RunInShop(_ =>
        {
            // The income is taken before the piece goes on show, so an equal figure after loading
            // means the piece adds nothing.
            income = GuestUtils.GetConvertIncome();
            (Shop.GetArea(5)!.level, Shop.GetInteract(stand)!.level) = (1, 1);
            GuestShop.Display(GuestShop.SmallGradeTwo, stand, GuestShop.HoldsTheEye);
        });
        shop.RunInShop(game =>
        {
            var piece = Assert.Single(TreasureData.Instance.treasureMap.Values, piece => piece.cfgID == GuestShop.SmallGradeTwo);
            // The link is held on both sides, the stand naming the piece and the piece naming the
            // stand, and both must be cleared to 0.
            Assert.Equal((0, 0), (Shop.GetInteract(stand)!.treasureID, piece.interactionID));
            Assert.Equal(0, TreasurePlaceUtils.GetEffect(TreasureWordType.GuestIdleTime));
            Assert.Equal(income, GuestUtils.GetConvertIncome());

            // Only the heirloom in the front hall is on show.
            game.TapAndSettle("ui_hud/btnBank");
            var shown = new List<string>();
            foreach (var cell in (string[])["UITreasureBankCell/btnSelf", "UITreasureBankCell/btnSelf#2"])
            {
                game.TapAndSettle(cell);
                shown.Add(game.Text("UITreasureBankDetail/textDesc"));
                game.Back();
                // The next cell is tapped only after the detail panel has closed, so the panel
                // cannot take that tap.
                game.WaitUntil(() => !game.IsOpen("UITreasureBankDetail"));
            }
            Assert.Single(shown, text => text.Contains("当前展出中", StringComparison.Ordinal));
        });
    }

    /// <summary>
    /// Follows the buttons through opening edit mode, moving and zooming the camera, and closing
    /// and reopening the mode.
    /// </summary>
    [Fact]
    public void Edit_buttons_follow_the_open_stands_and_the_locked_areas() => Scenario.Play(game =>
    {
        game.EnterShop();
        game.Tap("ui_hud/btnEditMode");
        // Edit mode is already on, so this second start must not add a second set of buttons. The
        // count in AssertButtons would show it.
        new MEvent_SceneEditModeStart().Dispatch();
        game.Wait(1);
        AssertButtons(game, openAreas: 1);

        game.Drag(new(360, 400), new(560, 500));
        game.Wheel(new(360, 300), -3);
        game.Wait(1);
        // Confirms that the camera really moved, as otherwise the next check would only repeat the
        // first.
        Assert.NotEqual(Camera2DProxy.Instance.positionStart, Camera.Main!.Node.WorldPosition);
        AssertButtons(game, openAreas: 1);

        game.Tap("ui_hud/btnEditMode");
        // The empty list is needed because the default for zero open areas would expect buttons
        // over areas 1 to 6.
        AssertButtons(game, openAreas: 0, lockedAreas: []);
        game.Tap("ui_hud/btnEditMode");
        game.Frames(2);
        AssertButtons(game, openAreas: 1);
    });

    [Fact]
    public void An_area_is_gated_by_level_then_bought_and_its_stands_get_buttons() => Scenario.Play(game =>
    {
        game.EnterShop();
        (Shop.cash, PlayerData.Instance.honor) = (10_000_000, 10_000);
        game.Tap("ui_hud/btnEditMode");
        // Brings one area button within reach, as OnlyTappable fails when it finds none or
        // several.
        Camera2DProxy.Instance.MoveTo(new(-13, 0));
        game.Wait(1);
        game.Tap(OnlyTappable(game, AreaButton));
        game.WaitUntil(() => game.Shows($"达到等级{GlobalLevelManager.Instance.GetUnlockLevel("2", "2")}解锁"));
        game.TapWhenReady("Alert/btnEnter");

        // Adds the unlock key whose level the alert named. Money and honour were already ample, so
        // the level was the only thing in the way.
        GlobalLevelManager.Instance.unlockSet.Add("2_2");
        game.Tap(OnlyTappable(game, AreaButton));
        game.WaitUntil(() => game.Shows("解锁区域:\n青瓷轩"));
        game.TapWhenReady("UIAreaUnlock/btnEnter");
        game.TapWhenReady("Alert/btnEnter");
        AssertButtons(game, openAreas: 2);

        // The terrace is reached through the bronze hall and the gallery, so it is not sold before them.
        GuestShop.SellEveryArea();
        // Asks for area 6 directly, without its button, to show that the order of sale also holds
        // for the event. The offer names area 3, the first locked area on the way.
        new MEvent_GrowthSendUnlockArea { areaId = 6 }.Dispatch();
        game.WaitUntil(() => game.Shows("解锁区域:\n吉金堂"));
        Assert.Equal(0, Shop.GetArea(6)!.level);
        AssertButtons(game, openAreas: 2);
    });

    /// <summary>
    /// Area 3 is open in both cases. With area 5 at level 0, a tap on area 6 offers area 5; with
    /// area 5 at level 1, it offers area 6 itself.
    /// </summary>
    [Theory]
    [InlineData(0, "藏珍阁"), InlineData(1, "揽月台")]
    public void The_button_of_an_inner_area_offers_the_locked_area_around_it_first(int outerLevel, string offered) => Scenario.InShop(game =>
    {
        (Shop.GetArea(3)!.level, Shop.GetArea(5)!.level) = (1, outerLevel);
        GuestShop.SellEveryArea();
        game.Tap("ui_hud/btnEditMode");
        var terrace = Settings.areaModelMap[6].Node.Find("Centre")!;
        Camera2DProxy.Instance.MoveTo(terrace.WorldPosition);
        game.Wait(1);
        // Taps the point on the floor where the button stands: the world position is projected to
        // the screen and then flipped into the coordinates that taps use.
        game.Tap(Driver.Flip(Camera.Main!.WorldToScreen(terrace.WorldPosition)));
        game.WaitUntil(() => game.Shows("解锁区域:\n" + offered), 1);
    });

    [Fact]
    public void A_stand_button_builds_its_stand_and_shows_the_exact_bonus()
    {
        // The first of the three rates is the one expected on the button, so 7 reads as +7%.
        using var shop = new Scenario().Tune(GlobalConfig.TREASURE_SHOW_INCOME_RATE_SMALL, "7,10,15");
        shop.Run(game =>
        {
            game.EnterShop();
            Shop.cash = 1_000_000;
            game.Tap("ui_hud/btnEditMode");
            game.Wait(1);
            Assert.Equal("收入+7%", game.Text("UISceneTreasureEntry/textValue"));

            var entry = Settings.interactionModelMap[100203].Node.Get<InterestShowSlot>()!.uiEntry!;
            // The picture tells whether the stand is built: spEmpty before the purchase and
            // spPlace after it.
            Assert.Same(entry.spEmpty, entry.imageBtn.Picture);
            game.Tap(Driver.Flip(entry.btnSelf.Node.WorldPosition));
            game.TapWhenReady("Confirm/btnEnter");
            Assert.Equal(1, Shop.GetInteract(100203)!.level);
            Assert.Same(entry.spPlace, entry.imageBtn.Picture);
        });
    }

    /// <summary>
    /// Each row of the construction table gets the same price, so the result does not depend on
    /// which row the stand uses. A cost of zero must be missing from the prompt and from the panel,
    /// not shown as 0.
    /// </summary>
    [Theory]
    [InlineData(200, 0, "需要花费金钱200解锁", "Build this stand for 200 coins?")]
    [InlineData(0, 3, "需要花费荣誉3解锁", "Build this stand for 3 honour?")]
    [InlineData(200, 3, "需要花费金钱200和荣誉3解锁", "Build this stand for 200 coins and 3 honour?")]
    public void Building_a_stand_names_only_what_it_costs_in_the_prompt_and_on_the_stand_panel(long money, long honor, string chinese, string english)
    {
        using var shop = new Scenario().Edit<SlotConfigData>("construction", rows => rows.ForEach(row => (row.money, row.glory) = (money, honor)));
        shop.Run(game =>
        {
            game.EnterShop();
            (Shop.cash, PlayerData.Instance.honor) = (1_000_000, 1_000);
            game.Tap("ui_hud/btnEditMode");
            game.Wait(1);
            var entry = Settings.interactionModelMap[100203].Node.Get<InterestShowSlot>()!.uiEntry!;
            foreach (var (language, prompt) in new[] { (LanguageEnum.Chinese, chinese), (LanguageEnum.English, english) })
            {
                LanguageData.Language = language;
                // Setting the language alone is not relied on to update texts already shown, so
                // they are refreshed before the tap.
                LocalizationUtils.RefreshLanguage();
                game.Tap(Driver.Flip(entry.btnSelf.Node.WorldPosition));
                game.WaitFor("Confirm");
                Assert.Equal(prompt, game.Text("Confirm/textContent"));
                // Cancelling leaves the stand unbuilt, so the second language can ask for the same
                // purchase.
                game.TapAndSettle("Confirm/btnCancel");
            }

            new MEvent_UILevelUpOpen { areaId = 1, interactionId = 100203 }.Dispatch();
            game.WaitFor("UILevelUp");
            Assert.Equal((money > 0, honor > 0), (game.Find("UILevelUp/textMoney") is not null, game.Find("UILevelUp/textHonor") is not null));
        });
    }

    [Fact]
    public void A_tap_goes_to_the_stand_before_its_area_and_a_drag_is_no_tap() => Scenario.Play(game =>
    {
        game.EnterShop();
        // Recording starts before the drag, so a click or a miss caused by the drag would be
        // counted below.
        var (clicks, misses) = (Rig.Record<MEvent_SceneOnClick>(), Rig.Record<MEvent_SceneClickEmpty>());
        game.Drag(new(360, 1000), new(360, 300));
        game.Wait(1);
        game.Tap(Driver.Flip(Camera.Main!.WorldToScreen(new(0, -15))));
        // The one miss comes from the tap on empty floor, so the drag sent neither event.
        Assert.Equal((0, 1), (clicks.Count, misses.Count));
        game.Tap("scene/stand:100204");
        // The stand lies within an area, so the single recorded collider must lead to the stand
        // and not to the ground around it.
        Assert.True(Settings.TryGetInteractionModelByCollider(Assert.Single(clicks).collider.Id, out var stand));
        Assert.Equal(100204, stand.interactionID);
    });

    [Fact]
    public void The_camera_follows_a_node_in_place_of_the_player_until_it_is_released() => Scenario.InShop(game =>
    {
        var (camera, target) = (Camera.Main!.Node, new Node("Target") { Position = new(5, 5) });
        Camera2DProxy.Instance.Follow(target);
        // While the camera follows a node, this drag must have no lasting effect on it.
        game.Drag(new(360, 400), new(560, 500));
        game.Wait(3);
        Assert.Equal(target.Position, camera.WorldPosition);

        Camera2DProxy.Instance.ReleaseFollow();
        // The target moves after the release, and the camera must stay at (5, 5) where it was let
        // go.
        target.Position = Vector2.Zero;
        game.Wait(1);
        Assert.Equal(new(5, 5), camera.WorldPosition);
        Camera2DProxy.Instance.MoveSmooth(new(-3, 2));
        game.Wait(3);
        Assert.Equal(new(-3, 2), camera.WorldPosition);
    });

    [Fact]
    public void Unloading_the_shop_takes_its_guests_along_and_lets_nobody_in_afterwards() => Scenario.InShop(game =>
    {
        game.Wait(20);
        var clicks = Rig.Record<MEvent_SceneOnClick>();
        // Adds a guest just before unloading, so there is someone to clear away whoever came in
        // during the wait.
        GuestProcessor.manager!.Add(RoleConfig.Instance.GetConfig(GuestShop.Investor)!);
        new MEvent_SceneUnload().Dispatch();
        game.Tap("scene/stand:100201");
        // Leaves time in which new guests would normally arrive, as an empty floor right after
        // unloading would prove less.
        game.Wait(60);
        Assert.Empty(Stage.FindAll<GuestModel>());
        Assert.Empty(clicks);
    });

    /// <summary>
    /// The first session leaves a save that disagrees with the tables: an unknown area 77 and a
    /// missing stand 100202. Loading must drop the one and restore the other at level 1, while
    /// keeping the valid values.
    /// </summary>
    [Fact]
    public void A_saved_floor_is_reconciled_with_the_tables()
    {
        using var shop = new Scenario();
        shop.Run(game =>
        {
            game.EnterShop();
            (Shop.cash, Shop.GetArea(2)!.level, Shop.GetInteract(100203)!.level) = (5_000_000_000, 3, 2);
            Shop.areaMap[77] = new AreaAbstractData { index = 77, level = 1 };
            Shop.interactionMap.Remove(100202);
        });
        shop.Run(game =>
        {
            game.EnterShop();
            Assert.Equal((5_000_000_000, 2, 1), (Shop.cash, Shop.GetInteract(100203)!.level, Shop.GetInteract(100202)!.level));
            Assert.Null(Shop.GetArea(77));
            // Area 2 was saved at level 3 but has two root models, and the last one is shown.
            Assert.Equal([false, true], Settings.areaModelMap[2].rootModels.Select(root => root!.IsActive));

            var played = Shop.playTime;
            game.Wait(5);
            Assert.InRange(Shop.playTime - played, 4, 6);
        });
    }

    /// <summary>
    /// The buff must come back with its arguments after a restart, stay silent while time remains,
    /// and end exactly once after the 100 seconds away.
    /// </summary>
    [Fact]
    public void A_buff_survives_a_restart_and_ends_on_time()
    {
        using var shop = new Scenario();
        shop.Run(game =>
        {
            game.EnterShop();
            var starts = Rig.Record<MEvent_BuffStart>();
            new MEvent_BuffSendNew { buffId = "incense", arguments = "2", duration = 100 }.Dispatch();
            game.Wait(1);
            Assert.Single(starts);
        });
        shop.Run(game =>
        {
            game.EnterShop();
            var ends = Rig.Record<MEvent_BuffEnd>();
            game.Wait(1);
            Assert.Empty(ends);
            game.Away(100);
            game.Wait(1);
            Assert.Equal("2", Assert.Single(ends).arguments);
            // An ended buff must also leave the saved map, or it could end again later.
            Assert.Empty(Shop.buff.realBuffTimeMap);
        });
    }

    /// <summary>
    /// Heights of -1, 2, 5 and 2 are added in reverse. Once the group at 5 is destroyed, the two at
    /// 2 get orders 1 and 2 and the lowest gets 3. Of the equal pair, the one added first gets the
    /// higher order.
    /// </summary>
    [Fact]
    public void Lower_groups_are_drawn_in_front_and_destroyed_ones_are_forgotten() => Scenario.Bare(game =>
    {
        var sort = new SceneSort();
        SortingGroup[] groups = [.. new[] { -1f, 2, 5, 2 }.Select(y => new Node("Group") { Position = new(0, y) }.Add<SortingGroup>())];
        foreach (var group in groups.Reverse()) sort.Add(group);
        groups[2].Node.Destroy();
        // Lets the destruction take effect before the sorter looks at its list.
        game.Frames();
        sort.Update();
        // The destroyed group still reads 0, as Update no longer gives it an order.
        Assert.Equal([3, 1, 0, 2], groups.Select(group => group.Order));
        Assert.Equal(3, sort.groupList.Count);
    });

    /// <summary>
    /// Returns the full name, with any number that sets it apart, so that Tap reaches this very
    /// button. Single throws unless exactly one fits.
    /// </summary>
    private static string OnlyTappable(GameDriver game, string name) => game.Widgets.Single(widget => widget.Name.StartsWith(name) && widget.Tappable).Name;

    /// <summary>One button over each stand of the first areas, and one over each of the other areas.</summary>
    private static void AssertButtons(GameDriver game, int openAreas, int[]? lockedAreas = null)
    {
        // The first areas have four stands each, numbered on from 100201, so two open areas give
        // 100201 to 100208.
        AssertOver(StandButton, Enumerable.Range(100201, 4 * openAreas).Select(id => Settings.interactionModelMap[id].Node.Find("EditButton")!));
        // By default the areas after the open ones, up to 6, are expected to be locked: one open
        // area gives 2 to 6.
        AssertOver(AreaButton, (lockedAreas ?? Enumerable.Range(openAreas + 1, 6 - openAreas)).Select(id => Settings.areaModelMap[id].Node.Find("Centre")!));

        void AssertOver(string button, IEnumerable<Node> anchors)
        {
            // Widget centres are flipped into the same screen coordinates as the projected
            // anchors, so the two can be compared.
            var shown = game.Widgets.Where(widget => widget.Name.StartsWith(button)).Select(widget => Driver.Flip(widget.Center)).ToList();
            // Zoomed out, a button shrinks with the floor, and its offset with it.
            var shrink = Math.Min(1, Camera2DProxy.Instance.halfHeightStart / Camera.Main!.HalfHeight);
            // At twice the starting half height the offset is -7.5 instead of -15. Zoomed in, it
            // stays at -15 because the factor is capped at 1.
            var expected = anchors.Select(anchor => Camera.Main!.WorldToScreen(anchor.WorldPosition) + new Vector2(0, -15 * shrink)).ToList();
            // The count must match as well, since two buttons over one anchor would pass the
            // distance check.
            Assert.Equal(expected.Count, shown.Count);
            Assert.All(expected, point => Assert.Contains(shown, center => Vector2.Distance(center, point) < 1));
        }
    }
}
