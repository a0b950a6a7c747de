/*
 * Pins down the rules beneath the panels: how prices, names and effects follow from a piece's
 * words, how offers and orders are drawn, and what the save keeps. The tests call the game's
 * singletons inside a running shop and rely on the rows and words that TreasureShop adds. Rules of
 * chance are checked over many draws; saving is checked by running one scenario again, so that a
 * run starts from the records of the run before.
 */
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class TreasureRuleTests
{
    [Fact]
    public void Values_prices_and_names_follow_the_words() => Play(_ =>
    {
        var piece = Piece(Cup, Glossy, Signed, 1);
        piece.wordExtra = [Charming];
        // The words add 10 + 20 + 5, times the grade's 1.5, to the cup's 100: 152.5, rounded up to
        // 153. The word 1 adds nothing.
        Assert.Equal(153, TreasureUtils.GetRealPrice(piece));
        piece.isOnly = true;
        // Tripling comes before rounding: 3 × 152.5 = 457.5 gives 458, while 3 × 153 would give
        // 459.
        Assert.Equal(458, TreasureUtils.GetRealPrice(piece));
        piece.GetCfg()!.value = 1 << 30;
        // This total is beyond the range of int. The words' 52.5 leaves no trace in it, being less
        // than half the step of 128 between floats at 2^30.
        Assert.Equal(3L << 30, TreasureUtils.GetRealPrice(piece));

        Assert.Equal(110, TreasureUtils.GetDisplayPrice(Piece(Coin)));
        // Naming words stand before the base name by rising priority, three at the most: 乙 1, 丙 2,
        // 甲 3. 戊 with 4 drops out, and 丁 has no naming flag.
        Assert.Equal("乙丙甲公鸡碗", TreasureUtils.GetName(Piece(Cup, Lone + 1, Glossy, Signed + 1, Signed, Glossy + 1)));
        Assert.Equal(["平庸", "名贵", "无双", "国宝", "国宝"], new[] { -1, 0.25f, 0.999f, 1, 1.3f }.Select(TreasureUtils.GetRareString));
    });

    [Fact]
    public void No_seller_order_prize_or_find_is_ever_the_family_heirloom()
    {
        const int heirloom = GlobalData.DEFAULT_TREASURE_ID;
        using var shop = GuestShop.Quiet();
        shop.RunInShop(_ =>
        {
            Assert.Equal([heirloom], Store.treasureMap.Values.Select(piece => piece.cfgID));
            var offers = Enumerable.Range(0, 400).Select(_ => TreasureCacheQueue.Instance.GetNewAbstract()!.GetCfg()!).ToList();
            Assert.DoesNotContain(offers, row => row.index == heirloom);
            // Offers of the heirloom's own grade do turn up, so its absence is not due to that
            // grade never being drawn.
            Assert.Contains(offers, row => row.lv == Store.treasureMap.Values.Single().GetCfg()!.lv);

            // Prizes, gifts and finds draw from lists in the tables, which may name it by mistake.
            var other = offers[0].index;
            Assert.All(Enumerable.Range(0, 50), _ => Assert.True(TreasureConfig.Instance.TryGetRandomOf([heirloom, other, heirloom], out var row) && row.index == other));
            Assert.False(TreasureConfig.Instance.TryGetRandomOf([heirloom], out var _));

            // With only the heirloom owned, no customer asks for a particular piece; with another one, only for that.
            IEnumerable<OrderAbstractData> Orders() => Enumerable.Range(0, 100).Select(_ => new OrderAbstractData()).Where(OrderUtils.PackRandomType).ToList();
            Assert.DoesNotContain(Orders(), order => order.selectType == OrderConst.TYPE_TREASURE);
            Own(other);
            var asked = Orders().Where(order => order.selectType == OrderConst.TYPE_TREASURE).ToList();
            Assert.NotEmpty(asked);
            Assert.All(asked, order => Assert.Equal(other, order.selectValue));
        });
    }

    [Fact]
    public void A_word_has_its_effect_only_after_the_appraisal() => Play(_ =>
    {
        var piece = Piece(Cup, Charming, Glossy, Charming);
        Assert.Equal((true, 0), (TreasureDealUtils.HasSpecialEffect(piece), TreasureUtils.GetWordEffect(piece, TreasureWordType.GuestIdleTime)));
        piece.hasChecked = true;
        Assert.Equal((5, 0), (TreasureUtils.GetWordEffect(piece, TreasureWordType.GuestIdleTime), TreasureUtils.GetWordEffect(piece, TreasureWordType.Income)));
    });

    [Fact]
    public void Sellers_of_fakes_lie_more_but_never_about_a_word_that_has_no_other() => Play(_ =>
    {
        var kind = Piece(Cup).GetCfg()!;
        List<TreasureAbstractData> Roll(int authentic)
        {
            kind.authentic = authentic;
            return [.. Enumerable.Range(0, 200).Select(_ => TreasureCacheQueue.Instance.GetNewAbstractByFixedConfig(kind))];
        }
        // Yields the distinct answers to whether the word shown at a position differs from the
        // real one, false before true, so [false, true] means that both occurred. Pieces with too
        // few words are skipped.
        static IEnumerable<bool> Lies(List<TreasureAbstractData> pieces, int at) =>
            pieces.Where(piece => piece.wordBase.Length > at).Select(piece => piece.wordBase[at] != piece.wordDisplay[at]).Distinct().Order();

        var (genuine, fakes) = (Roll(authentic: 100), Roll(authentic: 0));
        Assert.Equal([false], Lies(genuine, 0));
        Assert.Equal([false, true], Lies(genuine, 1));
        Assert.Equal([false, true], Lies(fakes, 0));
        Assert.Equal([true], Lies(fakes, 1));
        Assert.All(fakes, fake =>
        {
            Assert.Equal([Charming], fake.wordExtra);
            Assert.Distinct(fake.wordBase.Select(word => word / 10));
            Assert.InRange(fake.priceDisplayRate, 90, 120);
        });

        (kind.keyWordArr, kind.only) = ([Lone], 100);
        Assert.All(Roll(authentic: 0), fake =>
        {
            // The pool has a single word, so even a fake has no other to show.
            Assert.Equal([Lone + 1], fake.wordDisplay);
            Assert.InRange(fake.priceDisplayRate, 30, 40);
        });
    });

    [Fact]
    public void A_campaign_brings_its_own_treasures_or_else_its_own_grades()
    {
        using var shop = Open().Edit<MarketingConfigData>("marketing", rows => rows.AddRange(
            new() { index = 1, treasureID = $"{Jar}", treasurePro2 = "1", treasureLv = "5", treasurePro = "1" },
            new() { index = 2, treasureLv = "5", treasurePro = "1" }));
        shop.RunInShop(_ =>
        {
            TreasureConfigData? DrawDuring(int campaign)
            {
                Store.marketingStatus.marketingId = campaign;
                return TreasureCacheQueue.Instance.GetNewAbstract()?.GetCfg();
            }
            // The jar is of grade 1, so drawing it shows that a campaign's own treasure goes
            // before its grade 5.
            Assert.Equal(Jar, DrawDuring(1)!.index);
            Assert.Equal(5, DrawDuring(2)!.lv);
            Assert.Null(DrawDuring(3));
            Assert.Contains(DrawDuring(MarketingConfig.EMPTY_MARKTETING_ID)!.lv, GlobalLevelManager.Instance.GetCurrentLvCfg()!.treasureLvArr);
        });
    }

    [Fact]
    public void The_store_and_the_book_survive_a_restart_and_the_loss_of_a_row()
    {
        using var shop = Open();
        shop.RunInShop(_ =>
        {
            Own(new TreasureAbstractData { cfgID = Cup, isFake = true, wordBase = [Glossy] });
            Own(Jar);
            Store.RemoveTreasure(Own(Cup, Signed).id);
            Store.AddOrder(new OrderAbstractData { cfgId = 1, stepList = [2, 3, 10, 5], selectType = 1, selectValue = 1, treasureGave = Piece(Bowl) });
        });
        shop.Edit<TreasureConfigData>("treasure", rows => rows.RemoveAll(row => row.index == Jar));
        shop.RunInShop(game =>
        {
            // Ids so far: 1 the starting piece, 2 the fake cup, 3 the jar, 4 the removed cup. The
            // next is 5, so a freed id is not used again.
            Assert.Equal(5, Own(Coin).id);
            var entry = Store.treasureBookMap[Cup];
            // The book still counts the removed cup, the genuine one of the two; its price was 100
            // + 1.5 × 20 = 130.
            Assert.Equal((2, 1, 130), (entry.count, entry.realCount, entry.bestPrice));
            Assert.Equal([Glossy, Signed], entry.wordMap.Keys);
            Assert.Contains(Store.orderList, order => order.treasureGave?.cfgID == Bowl);

            // Without its row the jar is worth 0 and left out of the list, but it stays in the map
            // and in the record.
            Assert.Equal(0, TreasureUtils.GetRealPrice(Store.treasureMap[3]));
            Assert.Equal([1, 2, 5], Store.ListTreasures().Select(piece => piece.id));
            Assert.Equal(Jar, (int)game.Records()["Treasure"]!["treasureMap"]!["3"]!["cfgID"]!);
            Store.hasBook = false;
        });
        // With hasBook false, the next start derives the book from the pieces still owned: the
        // fake cup has Glossy, while Signed went with the removed cup.
        shop.RunInShop(_ => Assert.Equal([Glossy], Store.treasureBookMap[Cup].wordMap.Keys));
    }

    [Theory]
    [InlineData("Treasure"), InlineData("Scene")]
    public void A_damaged_record_leaves_no_stand_and_piece_half_linked(string key)
    {
        using var shop = Open();
        // Overwrites one record with unreadable text as the save is flushed, so the next run finds
        // it damaged.
        shop.RunInShop(_ => ModuleEventManager.instance.addEvent(typeof(MEvent_GameSaveFlushImmediately), _ => GlobalData.Instance.saveDict![key] = "{"));
        shop.RunInShop(_ =>
        {
            Assert.True(SaveRecords.AnyReset);
            // Stand and piece each hold the other's id, so losing either record must clear both
            // sides.
            Assert.Equal(0, SceneData.Instance.GetInteract(GlobalData.DEFAULT_FIRST_INTERACTION)!.treasureID);
            Assert.All(Store.treasureMap.Values, piece => Assert.Equal(0, piece.interactionID));
        });
    }
}
