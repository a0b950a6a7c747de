using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class ComposedTextTests
{
    /// <summary>Labels that compose their text from a piece, an order or the shop's level, with the record behind each.</summary>
    private static readonly string[] Composed =
    [
        "UITreasureBankCell/textName#2", "UITreasureBankDetail/textName", "UITreasureBankDetail/textDesc", "UITreasureGet/textName",
        "UIMrWangSendGoods/textName", "UIOrderCell/textContent", "UISceneUpgradePopup/textLevel",
    ];

    [Fact]
    public void A_language_switch_words_again_what_a_label_showed_and_not_what_its_record_has_become()
    {
        using var shop = SellingShop.Selling();
        shop.RunInShop(game =>
        {
            var piece = Own(Cup, Glossy);
            SpecialData.Instance.mrWangData = new() { treasure = piece };
            new MEvent_OrderForceAdd { times = 1 }.Dispatch();
            var order = Store.orderList[^1];
            (order.selectType, order.selectValue) = (OrderConst.TYPE_TREASURE, Cup);
            ModuleEvent[] opens =
            [
                new MEvent_TreasureBankUIOpen(), new MEvent_TreasureDetailUIOpen { data = piece }, new MEvent_TreasureGetUIOpen { data = piece },
            new MEvent_SpecialUISendGoodsOpen(), new MEvent_OrderUIOpen(), new MEvent_LevelUpgrdeUIOpen(),
        ];
            foreach (var open in opens) game.SendAndSettle(open);
            var shown = Composed.Select(game.Text).ToList();

            // The piece is appraised as a fake with other words, the order is turned down and the shop grows.
            (piece.wordBase, piece.isFake) = ([Signed], true);
            order.stepList.Add(OrderConst.STEP_REFUSE);
            PlayerData.Instance.level++;
            foreach (var language in new[] { LanguageEnum.English, LanguageEnum.Chinese })
            {
                LanguageData.Language = language;
                LocalizationUtils.RefreshLanguage();
            }
            Assert.Equal(shown, Composed.Select(game.Text));
        });
    }
}
