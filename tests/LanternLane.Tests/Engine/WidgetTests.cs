/*
 * Checks lists, labels, columns, sliders and buttons as a player would meet them: a template is
 * shown on a canvas, the driver feeds input and frames, and the resulting layout, text or events
 * are compared. ShowList and Laid prepare the two widgets that several tests need. Layout that
 * depends on a changed property is read after driver.Frames.
 */
namespace LanternLane.Tests.Engine;

public sealed class WidgetTests
{
    /// <summary>
    /// The view is 500 high and a cell 100, so five whole rows fill it; the row counts and offsets
    /// expected below rest on these sizes.
    /// </summary>
    private static readonly (string, string)[] ListFiles =
    [
        ("list.xml", """<RecycledList size="600 500" cell="cell" spacing="0" padding="0" />"""),
        ("cell.xml", """<Witness size="600 100"><Label /></Witness>"""),
    ];

    [Fact]
    public void A_list_of_ten_thousand_rows_keeps_only_the_cells_in_view() => Rig.Run(driver =>
    {
        RecycledList list = ShowList(driver, 10_000);
        for (int i = 0; i < 50; i++) driver.Wheel(Screen.Center, -37);
        // An offset past the end must stop at the last full view. The rows are 1,000,000 high
        // together, so that is 999,500, which shows rows 9995 to 9999.
        list.Offset = float.MaxValue;
        driver.Frames();

        // Five cells fill the view, and a sixth is allowed for a row that is partly in view.
        Assert.InRange(list.Content.Children.Count, 5, 6);
        Assert.Equal(["9995", "9996", "9997", "9998", "9999"], list.Node.GetAllInChildren<Label>().Select(label => label.Text));

        // The list shrinks while it stands at its far end, so Refresh must also bring the offset
        // back; otherwise neither remaining row would be in view.
        list.TotalCount = 2;
        list.Refresh();
        Assert.Equal(["0", "1"], list.Node.GetAllInChildren<Label>().Select(label => label.Text));
    }, ListFiles);

    [Fact]
    public void Dragging_a_cell_scrolls_the_list_instead_of_clicking_the_cell() => Rig.Run(driver =>
    {
        RecycledList list = ShowList(driver, 50);
        // Fifty rows leave 4,500 units to scroll, so the 120 of the drag are not cut short by the
        // end of the list.
        driver.Drag(Screen.Center, Screen.Center - new Vector2(0, 120));
        Assert.Equal(120, list.Offset, 1.0);
        Assert.DoesNotContain("cell.click", Witness.Seen);
        driver.Tap(Screen.Center);
        Assert.Contains("cell.click", Witness.Seen);
    }, ListFiles);

    /// <summary>
    /// At 20 units a letter, a width of 80 holds four Chinese characters. In the third row the
    /// comma may not start a line, so 四 goes down with it and the text needs three lines instead of
    /// two. Tags take no width: the fourth row stays on one line.
    /// </summary>
    [Theory]
    [InlineData("jade and gold", 100, 2, false)]
    [InlineData("一二三四五六七八", 80, 2, false)]
    [InlineData("一二三四，五六七", 80, 3, false)]
    [InlineData("<color=#ff0000>一二</color><size=20>三四</size>", 80, 1, false)]
    [InlineData("a\nb", 300, 2, false)]
    [InlineData("Incomprehensibilities", 60, 4, true)]
    public void Text_wraps_between_words_and_never_before_punctuation(string text, float width, int lines, bool overflows) => Rig.Run(_ =>
    {
        Label label = Laid(text, width);
        Assert.Equal((lines, overflows), (label.Layout.LineCount, label.Overflows));
    });

    /// <summary>
    /// Plain filling would leave 开。 alone on the last line of the first row, so 八 is moved down to
    /// join it. With a width of 40 the short ending stays, since 二开。 would need 60. The Latin row
    /// keeps "gold." as it is, because a whole word is no single character.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八开。", 80, "一二三四|五六七|八开。")]
    [InlineData("掌柜的，可肯割爱？", 80, "掌柜的，|可肯|割爱？")]
    [InlineData("一二三四开！」", 80, "一二三|四开！」")]
    [InlineData("一二三四开。\n五六", 80, "一二三|四开。|五六")]
    [InlineData("一二开。", 40, "一二|开。")]
    [InlineData("一二三，开。", 80, "一二三，|开。")]
    [InlineData("一二三四，五六七", 80, "一二三|四，五六|七")]
    [InlineData("一二三四五六七八", 80, "一二三四|五六七八")]
    [InlineData("一二三四 a.", 80, "一二三四|a.")]
    [InlineData("jade and gold.", 100, "jade and|gold.")]
    public void A_paragraph_never_ends_in_one_character_and_its_stop_alone_on_a_line(string text, float width, string lines) =>
        Rig.Run(_ => Assert.Equal(lines, string.Join("|", Laid(text, width).Layout.Lines)));

    [Fact]
    public void Text_shrinks_to_fit_and_a_column_follows_labels_that_size_themselves() => Rig.Run(driver =>
    {
        Node column = Rig.Show("column");
        Label[] labels = [.. column.GetAllInChildren<Label>()];
        // Four characters at size 30 need 120 units but get 80, so the label has to shrink to
        // about two thirds.
        Assert.False(labels[0].Overflows);
        Assert.InRange(labels[0].TextSize.X, 70, 80);

        labels[1].Text = "一二三四五六七八九十";
        driver.Frames();
        // Ten characters at size 20 fill two lines of five in a width of 100. The expected height
        // is the first label's 30, the spacing of 10 and 45 for those two lines.
        Assert.Equal(30 + 10 + 45, column.Size.Y, 0.01);
        Assert.Equal(column.WorldRect.Min.Y, labels[1].Node.WorldRect.Min.Y, 0.01);
    }, ("column.xml", """
        <Column size="100 0" spacing="10" fit="true">
          <Label name="tight" size="80 30" fontSize="30" text="一二三四" />
          <Label name="growing" size="100 0" fontSize="20" fit="Height" />
        </Column>
        """));

    [Fact]
    public void A_slider_tells_only_of_real_changes() => Rig.Run(driver =>
    {
        Slider slider = Rig.Show("slider").Get<Slider>()!;
        List<float> told = [];
        slider.Changed += told.Add;
        // A new slider already stands at 0, so this must raise nothing.
        slider.Value = 0;
        // On a width of 200 the press at 99 right of the centre gives 199 / 200 = 0.995, and the
        // drag beyond the end is held at 1.
        driver.Drag(Screen.Center + new Vector2(99, 0), Screen.Center + new Vector2(300, 0));
        Assert.Equal([0.995f, 1], told);
    }, ("slider.xml", """<Slider size="200 40" knob="knob"><Node name="knob" /></Slider>"""));

    [Fact]
    public void A_held_button_sinks_what_it_holds_and_raises_only_that_again() => Rig.Run(driver =>
    {
        Node button = Rig.Show("button");
        Node label = button.Find("label")!;
        driver.Press(Screen.Center);
        Assert.Equal(-5, label.Position.Y);

        // This node joins while the button is down and was never lowered, so raising it by 5 on
        // release would leave it too high.
        var added = new Node("added", button);
        driver.Move(Screen.Center + new Vector2(300, 0));
        Assert.Equal((0, 0), (label.Position.Y, added.Position.Y));
        driver.Release();
        driver.Press(Screen.Center);
        driver.Release();

        Assert.Equal((0, 0), (label.Position.Y, added.Position.Y));
    }, ("button.xml", """<Button size="200 80" pressDepth="5"><Node name="label" /></Button>"""));

    /// <summary>A label of 20-unit letters that never shrinks, so its lines are those of the wrapping alone.</summary>
    private static Label Laid(string text, float width)
    {
        var label = new Node("label") { Size = new Vector2(width, 300) }.Add<Label>();
        (label.FontSize, label.MinScale, label.Text) = (20, 1, text);
        return label;
    }

    /// <summary>
    /// Needs ListFiles as the sources of the run. The frames after RefillLater let the cells appear
    /// before the caller looks at them.
    /// </summary>
    private static RecycledList ShowList(Driver driver, int count)
    {
        RecycledList list = Rig.Show("list").Get<RecycledList>()!;
        (list.DataSource, list.TotalCount) = (new Numbers(), count);
        list.RefillLater();
        driver.Frames();
        return list;
    }

    /// <summary>
    /// Writes the row index into the cell, which lets a test read from the labels which rows are
    /// present.
    /// </summary>
    private sealed class Numbers : ListDataSource
    {
        public override void ProvideData(Node cell, int idx) => cell.Get<Label>()!.Text = idx.ToString();
    }
}
