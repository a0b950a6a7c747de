/*
 * Tests the player's collection through its panels: placing pieces on stands, destroying them, and
 * showing their grades, words and names. Own adds a piece to the player's treasures, whereas Piece
 * makes one just to be shown or measured. Most tests send the event that opens a panel, let it
 * settle and compare the visible texts with the stored data. The last test lays out every kind of
 * treasure under the longest name that LongestName can build for it, to find texts that overflow.
 */
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class CollectionTests
{
    private const int FirstStand = GlobalData.DEFAULT_FIRST_INTERACTION;
    private const int OtherSmallStand = FirstStand + 2;

    [Fact]
    public void The_picker_moves_a_fitting_piece_between_stands_and_takes_it_back() => Play(game =>
    {
        const string cell = "UITreasurePlaceSelectCell/btnSelf";
        var (first, other) = (SceneData.Instance.GetInteract(FirstStand)!, SceneData.Instance.GetInteract(OtherSmallStand)!);
        Own(Jar);
        var cup = Own(Cup, Charming, Charming);
        // The cup starts on the other stand and is not appraised yet, so its words must have no
        // effect even while it is on show.
        new MEvent_TreasureSendPlace { interactData = other, treasureData = cup }.Dispatch();
        Assert.Empty(TreasurePlaceUtils.effectsMap);

        cup.hasChecked = true;
        game.SendAndSettle(new MEvent_TreasurePlaceUIOpen { interactionData = first });
        // The picker offers the starting piece and the cup; the jar does not fit this stand and is
        // left out.
        Assert.Equal(2, game.TextsOf(cell).Count());
        game.Tap(cell + "#2");
        // One tap changes both sides of the link: the cup leaves its old stand, and the starting
        // piece that it displaces belongs to no stand any more.
        Assert.Equal((cup.id, 0, FirstStand, 0), (first.treasureID, other.treasureID, cup.interactionID, Store.treasureMap[1].interactionID));
        // Each of the two Charming words adds 2.5 seconds, and both count.
        Assert.Equal(5, TreasurePlaceUtils.GetEffect(TreasureWordType.GuestIdleTime));
        Assert.Single(game.Widgets, widget => widget.Text == "展出中");

        // A tap on the piece that already stands here takes it back instead of placing it again.
        game.Tap(cell + "#2");
        Assert.Equal((0, 0), (first.treasureID, cup.interactionID));
        Assert.Empty(TreasurePlaceUtils.effectsMap);
        Assert.False(game.Shows("展出中"));
    });

    [Fact]
    public void Destroying_the_last_piece_empties_its_stand_and_the_warehouse_but_not_the_book() => Play(game =>
    {
        game.TapAndSettle("ui_hud/btnBank");
        game.TapAndSettle("UITreasureBankCell/btnSelf");
        Assert.Contains("当前展出中", game.Text("UITreasureBankDetail/textDesc"));
        game.TapAndSettle("UITreasureBankDetail/btnDrop");
        game.TapAndSettle("Confirm/btnCancel");
        // Cancelling must leave the piece alone, so the same question can be asked again and
        // confirmed below.
        Assert.Single(Store.treasureMap);

        game.TapAndSettle("UITreasureBankDetail/btnDrop");
        game.TapAndSettle("Confirm/btnEnter");
        Assert.Empty(Store.treasureMap);
        Assert.Equal(0, SceneData.Instance.GetInteract(FirstStand)!.treasureID);
        // The book records what has been owned, so its entry outlives the piece.
        Assert.Contains(GlobalData.DEFAULT_TREASURE_ID, Store.treasureBookMap.Keys);
        Assert.Empty(game.TextsOf("UITreasureBankCell/btnSelf"));
        Assert.True(game.Shows("仓库空空如也"));
        game.Back();
        Assert.False(game.IsOpen("UITreasureBank"));
    });

    [Fact]
    public void Grade_marks_with_their_names_and_fake_stamps_follow_a_language_switch_on_every_open_panel()
    {
        using var shop = Open();
        shop.Locale = "en";
        shop.RunInShop(game =>
        {
            // The fake cup puts the stamp on screen, next to the grade marks.
            Own(Cup).isFake = true;
            game.SendAndSettle(new MEvent_TreasureBookUIOpen());
            Assert.Equal(["Humble", "Common", "Good", "Fine", "Superb", "Fabled"], game.TextsOf("UITreasureBook/Grade"));
            game.SendAndSettle(new MEvent_TreasureBankUIOpen());
            // Only Simplified Chinese has pictures with a suffix. It comes between two languages
            // without one, so the marks have to change there and back while both panels stay open.
            foreach (var (language, suffix) in new[] { (LanguageEnum.Chinese, "_zh"), (LanguageEnum.ChineseTraditional, ""), (LanguageEnum.English, "") })
            {
                PlayerData.Instance.language = language;
                LocalizationUtils.RefreshLanguage();
                // The marks are sorted by ordinal value, which puts the stamp under Effects before
                // the grades under RawRes, whatever their order on screen.
                Assert.Equal(
                    ["UI/Effects/stamp_fake" + suffix, .. Enumerable.Range(1, 6).Select(grade => $"UI/RawRes/atlas_treasure/treasure_lv_icon{grade}{suffix}")],
                    Marks().Distinct().Order(StringComparer.Ordinal));
            }

            // A badge that arrives after the switch comes in the language of the moment.
            game.Back();
            PlayerData.Instance.language = LanguageEnum.Chinese;
            LocalizationUtils.RefreshLanguage();
            game.SendAndSettle(new MEvent_TreasureBankUIOpen());
            Assert.Contains("UI/RawRes/atlas_treasure/treasure_lv_icon1_zh", Marks());
            game.TapAndSettle("UITreasureBankCell/btnSelf");
            Assert.StartsWith("品质:劣\n", game.Text("UITreasureBankDetail/textDesc"));
            Assert.DoesNotContain(Marks(), mark => !mark.EndsWith("_zh", StringComparison.Ordinal));
        });

        // Collects the picture paths of all images under the UI canvas. An image without a picture
        // yields an empty path and drops out in the filter.
        static IEnumerable<string> Marks() => LayerManager.instance.uiContainer.canvas.Node.GetAllInChildren<Image>()
            .Select(image => image.Picture?.Path ?? "")
            .Where(path => path.Contains("/treasure_lv_icon", StringComparison.Ordinal) || path.Contains("/stamp_", StringComparison.Ordinal));
    }

    [Fact]
    public void The_book_opens_only_known_pages_and_never_counts_more_words_than_its_total()
    {
        using var shop = Open();
        shop.Locale = "en";
        shop.RunInShop(game =>
        {
            Own(Cup, Glossy, Glossy + 1, Signed, Signed + 1, Charming, Stray);
            Own(Coin, Signed);
            game.SendAndSettle(new MEvent_TreasureBookUIOpen());
            // The third page is not known yet, so a tap on its cell must open nothing.
            game.TapAndSettle("UITreasureBookCell/btnSelf#3");
            Assert.False(game.IsOpen("UITreasureBookDetail"));

            foreach (var (cell, count) in new[] { ("", "(6/6)"), ("#2", "(1/5)") })
            {
                game.TapAndSettle("UITreasureBookCell/btnSelf" + cell);
                Assert.EndsWith(count, game.Text("UITreasureBookDetail/textWordList"));
                Assert.Equal("Rooster Bowl", game.Text("UITreasureBookDetail/textDesc"));
                game.Back();
            }

            // Nothing of the second tab has been found, so each of its names stays hidden.
            game.TapAndSettle("UITreasureBook/Tab2");
            Assert.Equal(["???"], game.TextsOf("UITreasureBookCell/textName").Distinct());
        });
    }

    [Fact]
    public void Word_cells_are_reused_and_explain_the_word_that_they_show_now() => Play(game =>
    {
        const string popup = "UITreasureWordPopUp";
        game.SendAndSettle(new MEvent_TreasureWordListUIOpen { data = Piece(Cup, Signed, Glossy, Glossy) });
        // A word that occurs twice gets two cells, and the order of the piece is kept.
        Assert.Equal(["丙", "甲", "甲"], game.Words());
        // Remembers the nodes while three cells are on screen, so that the cell shown later can be
        // recognised as one of them.
        var made = game.Widgets.Select(widget => widget.Node).ToList();
        game.Back();

        var piece = Piece(Cup, Charming);
        // The first round shows the piece before its appraisal, when the popup says that the
        // effect is void; the end of the loop marks it as checked, and the second round must show
        // the real effect. The value of 7 is the same in both.
        foreach (var effect in new[] { "未通过鉴定,特殊效果已失效", "展览该珍品时，参观者观赏时间增加2.5秒" })
        {
            game.SendAndSettle(new MEvent_TreasureWordListUIOpen { data = piece });
            Assert.Equal(["己"], game.Words());
            Assert.Contains(game.Widget("UITreasureWordCell/btnSelf").Node, made);
            game.TapAndSettle("UITreasureWordCell/btnSelf");
            Assert.EndsWith("价值:7\n", game.Text($"{popup}/textWord"));
            Assert.Equal(effect, game.Text($"{popup}/textEffect"));
            game.Back();
            piece.hasChecked = true;
        }
    });

    [Theory]
    [InlineData("en"), InlineData("zh-Hans")]
    public void Every_treasure_fits_its_panels_under_its_longest_name(string locale)
    {
        using var shop = GuestShop.Quiet();
        shop.Locale = locale;
        shop.RunInShop(game =>
        {
            var vip = game.Invite(GuestShop.Visitor + 1);
            foreach (var kind in TreasureConfig.Instance.allList)
            {
                // Leaves the new piece as the only one, so the lists show no other names. The keys
                // are copied first because removal changes the map.
                foreach (var id in Store.treasureMap.Keys.ToList()) Store.RemoveTreasure(id);
                var piece = Own(kind.index, LongestName(kind));
                (vip.soul.treasureVIPLooked, SpecialData.Instance.mrWangData) = (piece, new() { treasure = piece });

                // A haggle opens only for a buyer who waits at a stand that still shows the piece.
                var shownOn = SceneData.Instance.GetInteract(FirstStand + kind.size - 1)!;
                // The stand follows from the size: size 1 goes to FirstStand, size 2 to the one
                // after it. The piece must be on show before the buyer is sent there.
                new MEvent_TreasureSendPlace { interactData = shownOn, treasureData = piece }.Dispatch();
                var stand = Stage.FindAll<InterestTreasure>().Single(point => point.interaction?.interactionID == shownOn.index);
                stand.ModelVIPBuy(vip);
                // The panels are opened one upon another and settle together after the last event,
                // so one check covers them all.
                new MEvent_TreasureBankUIOpen().Dispatch();
                new MEvent_TreasurePlaceUIOpen { interactionData = SceneData.Instance.GetInteract(FirstStand + kind.size - 1)! }.Dispatch();
                new MEvent_TreasureDonateSelectUIOpen { donateCfg = DonationConfig.Instance.donationList[0] }.Dispatch();
                new MEvent_OrderUISelectOpen { order = new() { selectType = OrderConst.TYPE_TREASURE, selectValue = kind.index } }.Dispatch();
                new MEvent_TreasureCheckUIEntryOpen { data = piece }.Dispatch();
                new MEvent_TreasureDetailUIOpen { data = piece }.Dispatch();
                new MEvent_TreasureGetUIOpen { data = piece }.Dispatch();
                new MEvent_TreasureGetFakeUIOpen { data = piece }.Dispatch();
                new MEvent_SpecialUISendGoodsOpen().Dispatch();
                new MEvent_TreasureUITalkSaleOpen { model = vip, point = stand }.Dispatch();
                new MEvent_TreasureWordListUIOpen { data = piece }.Dispatch();
                game.SendAndSettle(new MEvent_TreasureBookDetailUIOpen { data = Store.treasureBookMap[kind.index] });
                // Counting the names proves that the panels really show this piece; without it,
                // the overflow check would also pass on empty panels.
                Assert.Equal(9, game.Widgets.Count(widget => widget.Name.EndsWith("/textName") && widget.Text == TreasureUtils.GetName(piece)));
                Assert.Empty(game.Widgets.Where(widget => widget.Overflow).Select(widget => $"{widget.Name}: {widget.Text}"));
                // The haggle is tied to this buyer and piece, so it is closed before the next
                // round removes the piece.
                new MEvent_TreasureUITalkSaleClose().Dispatch();
            }
        });
    }

    /// <summary>The real words that give a kind its longest name: any naming word of each pool, or none, and each bonus word or not.</summary>
    private static int[] LongestName(TreasureConfigData kind)
    {
        // Begins with one choice, the empty one, so that each pool has something to extend and a
        // name without any word is tried too.
        IEnumerable<int[]> choices = [[]];
        foreach (var pool in kind.keyWordArr)
        {
            int[] naming = [.. Words(pool).Where(word => word.naming == 1).Select(word => word.id)];
            // Each choice is kept as it is and also extended by each naming word, so a pool of n
            // such words multiplies the choices by n + 1: pools of 3 and 2 give 4 times 3, that is
            // 12.
            choices = [.. choices.SelectMany(words => naming.Select(id => (int[])[.. words, id]).Append(words))];
        }
        foreach (var pool in kind.extraWordArr)
        {
            // A bonus pool doubles the choices, with its first word and without it; an empty pool
            // changes nothing.
            if (Words(pool).FirstOrDefault() is { } bonus) choices = [.. choices.SelectMany(words => (int[][])[words, [.. words, bonus.id]])];
        }
        // Length is counted in characters of the current language, so the winner can differ
        // between the two locales.
        return choices.MaxBy(words => TreasureUtils.GetName(Piece(kind.index, words)).Length)!;

        // A pool without words counts as empty, so the loops above pass over it.
        static List<TreasureWordConfigData> Words(int pool) => TreasureWordConfig.Instance.TryGetCfgs(pool, out var words) ? words : [];
    }
}
