/*
 * Checks components that fit sizes, scales and camera views to the screen, to a reference or to
 * their contents. The tests give nodes round sizes, connect them through the component's public
 * fields, run a few frames and compare with sums that can be done by hand. Components that must
 * act once are configured on an inactive node and then activated, so that they start with their
 * fields set. Text and Rink build the labels and sprites to be measured.
 */
namespace LanternLane.Tests.Shell;

public sealed class FittingTests
{
    [Theory]
    [InlineData(true, false, 2), InlineData(false, true, 4), InlineData(true, true, 2), InlineData(false, false, 2)]
    public void A_rectangle_is_scaled_by_the_chosen_side_and_never_twice(bool byWidth, bool byHeight, float factor) => Scenario.Bare(game =>
    {
        var scaler = new Node("Box") { Active = false, Size = new Vector2(10, 20) }.Add<UIScreenScaler>();
        (scaler.rectTrans, scaler.standardWidth, scaler.standardHeight) = (scaler.Node, 360, 320);
        (scaler.scaleWidth, scaler.scaleHeight, scaler.needUpdate) = (byWidth, byHeight, true);
        scaler.Node.Active = true;
        // Three frames with needUpdate on would show a repeated scaling: a factor of 2 applied
        // again would give 4.
        game.Frames(3);
        Assert.Equal(new Vector2(10, 20) * factor, scaler.Node.Size);
    });

    [Fact]
    public void A_backdrop_grows_with_its_reference() => Scenario.Bare(game =>
    {
        var fit = new Node("Backdrop") { Scale = new Vector2(2) }.Add<UICanvasResizeScale>();
        (fit.tfBlind, fit.rectStandard) = (fit.Node, new Node("Reference") { Size = new Vector2(100) });
        // Record takes the reference size of 100 by 100 and the scale of 2 as the baseline, so it
        // must precede the resize. Afterwards x is 2 * 150 / 100 = 3 and y is 2 * 50 / 100 = 1.
        fit.Record();
        fit.rectStandard.Size = new Vector2(150, 50);
        game.Frames();
        Assert.Equal(new Vector2(3, 1), fit.Node.Scale);
    });

    [Theory]
    [InlineData(true, 110, 32), InlineData(false, 70, 52)]
    public void An_image_wraps_a_row_or_a_column_of_texts(bool row, float width, float height) => Scenario.Bare(game =>
    {
        var fit = new Node("Plate").Add<ImageResizeTextList>();
        (fit.image, fit.isHorizon, fit.expandWidth, fit.expandHeight) = (fit.Node.Add<Image>(), row, 10, 2);
        // A row adds widths and takes the greatest height: 40 + 60 + 10 = 110 and 30 + 2 = 32. A
        // column does the reverse: 60 + 10 = 70 and 30 + 20 + 2 = 52.
        fit.textList = [Text(40, 30), Text(60, 20)];
        game.Frames();
        Assert.Equal(new Vector2(width, height), fit.Node.Size);
    });

    [Fact]
    public void A_side_that_is_not_to_follow_keeps_its_size() => Scenario.Bare(game =>
    {
        var text = Text(40, 30);
        var plate = new Node("Plate") { Size = new Vector2(5) }.Add<ImageResizeText>();
        (plate.image, plate.text, plate.expandWidth) = (plate.Node.Add<Image>(), text, 10);
        var shadow = new Node("Shadow") { Size = new Vector2(5) }.Add<RectResizeRect>();
        (shadow.myRect, shadow.sourceRect, shadow.skipWidth, shadow.expandHeight) = (shadow.Node, text.Node, true, 4);
        game.Frames();
        // Resizing after the first frames shows that both followers keep tracking. The plate
        // becomes 80 + 10 wide and keeps its height of 5; the shadow skips the width and becomes
        // 60 + 4 high.
        text.Node.Size = new Vector2(80, 60);
        game.Frames();
        Assert.Equal((new Vector2(90, 5), new Vector2(5, 64)), (plate.Node.Size, shadow.Node.Size));
    });

    [Theory]
    [InlineData(1, 9), InlineData(9, 1)]
    public void The_camera_shows_the_whole_sprite_and_no_more(float scaleX, float scaleY) => Scenario.Bare(game =>
    {
        var fit = new Node("Camera").Add<AspectRatioFix>();
        (fit._cam, fit.rink) = (fit.Node.Add<Camera>(), Rink(new Vector2(scaleX, scaleY)));
        game.Frames();
        var covered = fit.rink.WorldBounds.Size / fit._cam.View.Size;
        // The larger ratio of sprite to view must be 1 to three decimals: above 1 the sprite would
        // be cut off, below 1 there would be spare room on both axes.
        Assert.Equal(1, Math.Max(covered.X, covered.Y), 3);
    });

    [Fact]
    public void A_sprite_is_stretched_once_by_the_screens_proportions() => Scenario.Bare(game =>
    {
        var fit = new Node("Fit") { Active = false }.Add<SpriteHorizonScaler>();
        (fit.rink, fit.needUpdate) = (Rink(new Vector2(2, 4)), true);
        fit.Node.Active = true;
        // The height grows by 1.125, from 4 to 4.5. A second pass in these three frames would give
        // 5.0625.
        game.Frames(3);
        Assert.Equal(new Vector2(2, 4.5f), fit.rink.Node.Scale);
    });

    [Theory]
    [InlineData(0, 1), InlineData(6, 3), InlineData(7, 3)]
    public void The_grid_keeps_room_for_the_row_after_the_last_full_one(int children, int rows) => Scenario.Bare(game =>
    {
        var grid = new Node("Grid").Add<LayerOutOptizGridHElement>();
        (grid.gridRowCount, grid.gridWidth, grid.gridHeight) = (3, 100, 50);
        Node[] cells = [.. Enumerable.Range(0, children).Select(_ => new Node("Cell", grid.Node))];
        game.Frames();
        Assert.Equal(new Vector2(300, rows * 50), grid.layoutElement!.PreferredSize);
        // Cell 5 is the third cell of the second row. Its x of 100, not 200, shows that the
        // columns are centred on zero; y goes down by 50 for each row.
        if (children > 5) Assert.Equal(new Vector2(100, -50), cells[5].Position);
    });

    /// <summary>
    /// The size is set on the node, so the expected sums rest on chosen numbers and not on measured
    /// text.
    /// </summary>
    private static Label Text(float width, float height) => new Node("Text") { Size = new Vector2(width, height) }.Add<Label>();

    /// <summary>A square picture at that scale.</summary>
    private static Sprite Rink(Vector2 scale)
    {
        var sprite = new Node("Rink") { Scale = scale }.Add<Sprite>();
        sprite.Picture = Content.Load<Picture>("UI/app_icon");
        return sprite;
    }
}
