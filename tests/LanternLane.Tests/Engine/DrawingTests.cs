using SkiaSharp;

namespace LanternLane.Tests.Engine;

public sealed class DrawingTests
{
    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing() => Scenario.Bare(game =>
    {
        Rig.Show("UI/Kit/Sampler");
        using var surface = SKSurface.Create(new SKImageInfo(180, 320));
        long BytesOfFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            game.App.Draw(surface.Canvas, 180, 320);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        for (int i = 0; i < 30; i++) BytesOfFrame();
        Assert.Equal(0, BytesOfFrame());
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
    public void The_raster_cache_reuses_a_size_and_stays_within_its_budget() => Scenario.Bare(_ =>
    {
        const long Budget = 1 << 20;
        using var cache = new RasterCache(Budget);
        Picture glow = Content.Load<Picture>("UI/Kit/glow")!;
        Assert.Same(cache.Get(glow, 1, 1.3f), cache.Get(glow, 0.9f, 1.3f));
        foreach (Picture icon in Content.LoadAll<Picture>("UI/Icons"))
        {
            cache.Get(icon, 2, 1.3f);
            cache.EndFrame();
            Assert.InRange(cache.Bytes, 1, Budget);
        }
    });
}
