using static LanternLane.Tests.Scenarios.AppraisalBench;
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class WordPillTests
{
    /// <summary>The least share of the pill's font size that a word may shrink to and still read well.</summary>
    private const float Legible = 0.8f;

    private static readonly string[] PanelsWithPills =
        [Report, "UITreasureCheckEntry", "UITreasureBankDetail", "UITreasureWordList", "UIMrWangSendGoods", "UITreasureBookDetail"];

    [Fact]
    public void Every_trait_word_holds_on_one_line_of_its_pill_on_every_panel_in_both_languages()
    {
        using var shop = OpenBench().Tune("treasureAuthentic", "600");
        shop.RunInShop(game =>
        {
            game.OpenProbe(Piece(Cup, Glossy, Signed)).Hide(key: false, Vector2.Zero);
            game.WaitFor(Report, 3);
            var owned = Own(Cup, Glossy, Signed);
            SpecialData.Instance.mrWangData = new() { treasure = owned };
            new MEvent_TreasureCheckUIEntryOpen { data = owned }.Dispatch();
            new MEvent_TreasureDetailUIOpen { data = owned }.Dispatch();
            new MEvent_TreasureWordListUIOpen { data = owned }.Dispatch();
            new MEvent_SpecialUISendGoodsOpen().Dispatch();
            game.SendAndSettle(new MEvent_TreasureBookDetailUIOpen { data = Store.treasureBookMap[Cup] });
            var pills = LayerManager.instance.uiContainer.canvas.Node.GetAllInChildren<UITreasureWordCell>().ToLookup(PanelOf);
            Assert.Equal(PanelsWithPills.Order(StringComparer.Ordinal), pills.Select(panel => panel.Key).Order(StringComparer.Ordinal));

            List<string> misfits = [];
            foreach (var language in new[] { LanguageEnum.Chinese, LanguageEnum.English })
            {
                LanguageData.Language = language;
                LocalizationUtils.RefreshLanguage();
                foreach (var pill in pills.Select(panel => panel.First()))
                {
                    var label = pill.textWordName;
                    label.Text = "一";
                    var line = label.TextSize.Y;
                    foreach (var word in TreasureWordConfig.Instance.Rows.Cast<TreasureWordConfigData>().Select(word => Tr.Text(word.name)).Distinct())
                    {
                        label.Text = word;
                        if (label.Overflows || label.TextSize.Y > line + 0.5f || label.TextSize.Y < line * Legible - 0.5f)
                            misfits.Add($"{PanelOf(pill)}: {word} ({label.TextSize.X:F0} x {label.TextSize.Y:F0} in {label.Node.Size.X:F0} x {label.Node.Size.Y:F0}, a line {line:F0})");
                    }
                }
            }
            Assert.True(misfits.Count == 0, string.Join("\n", misfits));
        });
    }

    private static string PanelOf(UITreasureWordCell pill)
    {
        var node = pill.Node;
        while (node.Parent is { } parent && !PanelsWithPills.Contains(node.Name)) node = parent;
        return node.Name;
    }
}
