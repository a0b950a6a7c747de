/*
 * Checks what reaches the screen and what it costs: allocation per frame, drawing order, hidden
 * graphics and the cache of rasterised pictures. The drawing tests read single pixels from small
 * shots, changing the scene between them. The cache tests drive the cycle by hand: a miss in Get
 * requests a raster, WaitForMissed waits for the work, TakeFinished makes it available, and
 * EndFrame trims to a budget.
 */
using SkiaSharp;

namespace LanternLane.Tests.Engine;

public sealed class DrawingTests
{
    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing() => Scenario.Bare(game =>
    {
        Rig.Show("UI/Kit/Sampler");
        RecycledList list = Rig.Show("UI/Kit/List").Get<RecycledList>()!;
        (list.Cell, list.DataSource, list.TotalCount) = (Content.Load<Template>("UI/Kit/Card"), new Blank(), 10_000);
        list.RefillLater();
        game.Frames();
        // The list is scrolled before measuring, so the frames measured hold cells that have
        // already been moved and refilled.
        for (int i = 0; i < 40; i++) game.Wheel(Screen.Center, -37);
        using var surface = SKSurface.Create(new SKImageInfo(180, 320));
        // Counts this thread's allocations only, for one update and one drawing. The surface is
        // made beforehand so that its own cost stays out of the count.
        long BytesOfFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            game.App.Draw(surface.Canvas, 180, 320);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The compiler replaces the first, quick compilation of each method called in a frame on a thread of its own,
        // which a busy machine can hold back for any number of frames: so the warm-up is bounded in real time, and ends
        // only with 120 frames in a row that allocate nothing.
        var warming = System.Diagnostics.Stopwatch.StartNew();
        for (int clean = 0; clean < 120;)
        {
            long bytes = BytesOfFrame();
            clean = bytes == 0 ? clean + 1 : 0;
            Assert.True(bytes == 0 || warming.Elapsed < TimeSpan.FromMinutes(1), $"a frame still allocates {bytes} bytes after a minute");
        }
    });

    [Fact]
    public void The_floor_is_drawn_by_layer_and_order_and_the_canvas_over_it() => Rig.Run(driver =>
    {
        Node scene = Content.Load<Template>("scene")!.Instantiate();
        SKColor Middle()
        {
            using var picture = SKBitmap.Decode(driver.Shot(0.1f));
            return picture.GetPixel(36, 64);
        }
        // Each round checks the topmost colour and then hides its node to bare the next. The
        // ground comes last despite its order of 9, because the layer decides before the order
        // does.
        foreach ((string top, SKColor color) in new[] { ("canvas", SKColors.Blue), ("front", SKColors.Red), ("back", SKColors.Lime), ("ground", SKColors.White) })
        {
            Assert.Equal(color, Middle());
            scene.Find(top)!.Active = false;
        }
    }, ("scene.xml", """
        <Camera>
          <Canvas name="canvas"><Shade color="#0000ff" /></Canvas>
          <SortingGroup name="front" size="4 4" order="2"><Shade color="#ff0000" /></SortingGroup>
          <SortingGroup name="back" size="4 4" order="1"><Shade color="#00ff00" /></SortingGroup>
          <SortingGroup name="ground" size="4 4" layer="Ground" order="9"><Shade /></SortingGroup>
        </Camera>
        """));

    [Fact]
    public void What_lies_under_an_opaque_graphic_shows_once_that_fades_or_moves() => Rig.Run(driver =>
    {
        Node cover = Rig.Show("scene").Find("cover")!;
        SKColor Corner()
        {
            using var picture = SKBitmap.Decode(driver.Shot(0.1f));
            return picture.GetPixel(1, 1);
        }
        Assert.Equal(SKColors.Blue, Corner());
        cover.Alpha = 0.5f;
        // Half of the blue cover over full red leaves about 128 of red. This fails if the red
        // below is still skipped as hidden.
        Assert.InRange(Corner().Red, 120, 135);
        (cover.Alpha, cover.Position) = (1, new Vector2(100, 0));
        Assert.Equal(SKColors.Red, Corner());
    }, ("scene.xml", """
        <Shade anchor="fill" color="#ff0000"><Shade name="cover" anchor="fill" color="#0000ff" opaque="true" /></Shade>
        """));

    [Fact]
    public void The_raster_cache_reuses_a_size_offers_stand_ins_and_stays_within_its_budget() => Scenario.Bare(_ =>
    {
        const long Budget = 6 << 20;
        using var cache = new RasterCache();
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        // The first Get misses and so places the request, and the second returns the raster once
        // it has been taken over. The tiny surface only supplies the canvas that TakeFinished
        // needs.
        Raster Ready(Picture picture, float scale)
        {
            cache.Get(picture, scale, 1.3f);
            cache.WaitForMissed(Timeout.InfiniteTimeSpan);
            cache.TakeFinished(surface.Canvas);
            return cache.Get(picture, scale, 1.3f)!;
        }

        Picture glow = Content.Load<Picture>("UI/Kit/glow")!;
        Raster first = Ready(glow, 1);
        Assert.Same(first, cache.Get(glow, 0.9f, 1.3f));
        Assert.Null(cache.Get(glow, 2, 1.3f));
        cache.AllowsStandIns = true;
        Assert.Same(first, cache.Get(glow, 2, 1.3f));
        cache.AllowsStandIns = false;
        // The request for scale 2 is still under way and is finished here, so that it cannot add
        // its bytes during the loop below.
        cache.WaitForMissed(Timeout.InfiniteTimeSpan);
        cache.TakeFinished(surface.Canvas);
        cache.EndFrame(Budget);

        foreach (Picture icon in Content.LoadAll<Picture>("UI/Icons"))
        {
            Assert.NotNull(Ready(icon, 3));
            cache.EndFrame(Budget);
            // The lower limit matters too: trimming must not empty the cache of the icon just
            // used.
            Assert.InRange(cache.Bytes, 1, Budget);
        }
    });

    [Fact]
    public void A_picture_rasterised_ahead_counts_against_the_budget_and_goes_after_those_unused_for_longer() => Scenario.Bare(_ =>
    {
        using var cache = new RasterCache();
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        (Picture ahead, Picture drawn) = (Content.Load<Picture>("UI/treasure/probe/desk")!, Content.Load<Picture>("UI/treasure/probe/tray")!);
        // Returns how many bytes the picture adds. Get must give null at first, because even a
        // foreseen raster is not available before TakeFinished.
        long Shelve(Picture picture)
        {
            // Asked for, a picture on its way is waited for like any other that a frame misses.
            long before = cache.Bytes;
            Assert.Null(cache.Get(picture, 1, 1.3f));
            cache.WaitForMissed(Timeout.InfiniteTimeSpan);
            cache.TakeFinished(surface.Canvas);
            return cache.Bytes - before;
        }

        cache.Foresee(ahead, 1, 1.3f);
        cache.Foresee(ahead, 0.9f, 1.3f);
        long aheadBytes = Shelve(ahead);
        long drawnBytes = Shelve(drawn);
        // With no effective limit nothing is dropped, so both pictures count in full.
        cache.EndFrame(long.MaxValue);
        Assert.Equal(aheadBytes + drawnBytes, cache.Bytes);

        // This use makes the drawn picture the more recent one. A budget of exactly its size then
        // forces the other out.
        Assert.NotNull(cache.Get(drawn, 1, 1.3f));
        cache.EndFrame(drawnBytes);
        Assert.Equal(drawnBytes, cache.Bytes);

        cache.Foresee(ahead, 1, 1.3f);
        Shelve(ahead);
        // Now the roles are reversed: the picture foreseen again is newer than the last use of the
        // drawn one, which has to go.
        cache.EndFrame(aheadBytes);
        Assert.Equal(aheadBytes, cache.Bytes);
        Assert.Equal(1, cache.Get(ahead, 0.9f, 1.3f)?.Scale);
    });

    private sealed class Blank : ListDataSource
    {
        public override void ProvideData(Node cell, int idx) { }
    }
}
