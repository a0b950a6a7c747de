using SkiaSharp;
using static LanternLane.Tests.Scenarios.AppraisalBench;
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class WordPillTests
{
    /// <summary>The least share of the pill's font size that a word may shrink to and still read well.</summary>
    private const float Legible = 0.8f;

    /// <summary>Pixels to the picture unit when the grounds are scanned for their ornaments.</summary>
    private const int Fine = 4;

    private static readonly string[] PanelsWithPills =
        [Report, "UITreasureCheckEntry", "UITreasureBankDetail", "UITreasureWordList", "UIMrWangSendGoods", "UITreasureBookDetail"];

    [Fact]
    public void Every_trait_word_holds_on_one_line_between_the_ornaments_of_its_pill_on_every_panel_in_both_languages()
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
            var words = TreasureWordConfig.Instance.Rows.Cast<TreasureWordConfigData>().DistinctBy(word => (word.name, word.lv)).ToList();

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
                    var ground = pill.containerBg.Node.GetInChildren<Image>()!.Node.WorldRect;
                    foreach (var word in words)
                    {
                        label.Text = Tr.Text(word.name);
                        var box = label.Node.WorldRect;
                        var text = Rect.Around(box.Center, label.TextSize);
                        var (left, right) = OrnamentEdges(TreasureUtils.GetWordBg(word.lv), ground, text);
                        if (label.Overflows || label.TextSize.Y > line + 0.5f || label.TextSize.Y < line * Legible - 0.5f
                            || text.Min.X < left || text.Max.X > right)
                            misfits.Add($"{PanelOf(pill)}: {label.Text} spans {text.Min.X - ground.Min.X:F1} to {text.Max.X - ground.Min.X:F1}"
                                + $" between ornaments at {left - ground.Min.X:F1} and {right - ground.Min.X:F1}, {label.TextSize.Y:F0} high against a line of {line:F0}");
                    }
                }
            }
            Assert.True(misfits.Count == 0, string.Join("\n", misfits));
        });
    }

    /// <summary>
    /// Where the ornaments and the rim at each end of a ground stop, over the rows that a text takes, in the units of
    /// <paramref name="ground"/>. The face is shaded from top to bottom only, so a pixel of those rows that differs from
    /// the middle of its row belongs to an end.
    /// </summary>
    private static (float Left, float Right) OrnamentEdges(string path, Rect ground, Rect text)
    {
        var picture = Content.Load<Picture>(path)!;
        using var bitmap = SKBitmap.Decode(picture.ToPng((int)picture.Size.Y * Fine));
        float unit = ground.Height / picture.Size.Y;
        int top = (int)((ground.Max.Y - text.Max.Y) / unit * Fine), bottom = (int)MathF.Ceiling((ground.Max.Y - text.Min.Y) / unit * Fine);
        int middle = bitmap.Width / 2, inner = 0, outer = bitmap.Width;
        for (int y = Math.Max(0, top); y < Math.Min(bitmap.Height, bottom); y++)
        {
            SKColor face = bitmap.GetPixel(middle, y);
            for (int x = 0; x < middle; x++)
            {
                if (Differs(bitmap.GetPixel(x, y), face)) inner = Math.Max(inner, x + 1);
                if (Differs(bitmap.GetPixel(bitmap.Width - 1 - x, y), face)) outer = Math.Min(outer, bitmap.Width - 1 - x);
            }
        }
        // A pill wider than its picture stretches only its middle, so each end keeps its own distance from its edge.
        return (ground.Min.X + inner * unit / Fine, ground.Max.X - (bitmap.Width - outer) * unit / Fine);
    }

    private static bool Differs(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24;

    private static string PanelOf(UITreasureWordCell pill)
    {
        var node = pill.Node;
        while (node.Parent is { } parent && !PanelsWithPills.Contains(node.Name)) node = parent;
        return node.Name;
    }
}
