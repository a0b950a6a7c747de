/*
 * Checks how presses, drags and the wheel are shared between widgets, covering graphics and the
 * floor. Page supplies a pad with a hidden full-screen blocker, and Floor a bounded camera with
 * overlapping colliders. The tests switch the blocker on and off, send input through the driver,
 * and read the result from the Witness record or from the camera.
 */
namespace LanternLane.Tests.Engine;

public sealed class PointerTests
{
    private static readonly (string, string) Page = ("page.xml", """
        <Node anchor="fill">
          <Witness name="pad" size="200 200" />
          <Shade name="blocker" anchor="fill" hit="true" active="false" />
        </Node>
        """);

    private static readonly (string, string) Floor = ("floor.xml", """
        <Node>
          <CameraRig name="Camera" bounds="-20 -20 40 40" />
          <Collider name="area" size="10 10" />
          <Collider name="bubble" size="1 1" priority="2" />
          <Collider name="stand" size="2 2" priority="1" />
        </Node>
        """);

    [Fact]
    public void A_pressed_widget_gets_its_release_but_no_click_once_a_dialog_covers_it() => Rig.Run(driver =>
    {
        Node page = Rig.Show("page");
        driver.Press(Screen.Center);
        Witness.Take();
        page.Find("blocker")!.Active = true;
        driver.Release();
        driver.Tap(Screen.Center);
        // The earlier press was cleared by Take. The pad still gets its release, but neither a
        // click nor anything from the tap that follows.
        Assert.Equal("pad.up", Witness.Take());
        // Tapping by path, unlike tapping a point, throws when something lies over the widget.
        Assert.Contains("covered", Assert.Throws<UsageException>(() => driver.Tap("page/pad")).Message);
    }, Page);

    [Fact]
    public void Clicks_that_arrive_together_are_dealt_out_one_a_frame_and_none_reaches_a_doomed_widget() => Rig.Run(driver =>
    {
        Node page = Rig.Show("page");
        for (int i = 0; i < 20; i++)
        {
            driver.Host.Send(new HostEvent(HostEventKind.FingerDown, Screen.Center));
            driver.Host.Send(new HostEvent(HostEventKind.FingerUp, Screen.Center));
        }
        driver.Frames();
        // One frame takes one press with its release, although all 20 pairs are already waiting.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Controls.Touches.ToArray().Select(touch => touch.Phase));
        driver.Frames(19);
        page.Destroy();
        driver.Tap(Screen.Center);
        // The 20 frames give 20 clicks. The tap after Destroy must not add another.
        Assert.Equal(20, Witness.Seen.Count(seen => seen == "pad.click"));
    }, Page);

    [Fact]
    public void The_floor_pans_and_zooms_within_its_bounds_unless_the_UI_is_in_the_way() => Rig.Run(driver =>
    {
        Content.Load<Template>("floor")!.Instantiate();
        Camera camera = Camera.Main!;
        Node blocker = Rig.Show("page").Find("blocker")!;
        // Higher priority comes first, and area, which sets none, comes last.
        Assert.Equal(["bubble", "stand", "area"], Collider.At(Vector2.Zero, "Interaction").Select(collider => collider.Node.Name));

        blocker.Active = true;
        driver.Drag(new Vector2(100, 100), new Vector2(228, 100));
        driver.Wheel(new Vector2(100, 100), 3);
        Assert.Equal((Vector2.Zero, 10f), (camera.Node.Position, camera.HalfHeight));

        blocker.Active = false;
        driver.Drag(new Vector2(100, 100), new Vector2(228, 100));
        // The camera moves against the finger, so the floor follows it: 128 pixels at 64 to the
        // unit are 2 units.
        Assert.Equal(-2, camera.Node.Position.X, 0.05);
        driver.Wheel(new Vector2(100, 100), -50);
        driver.Wait(1);
        // The bounds are 40 high, so zooming out stops at a half height of 20, where only y = 0
        // keeps the view inside them.
        Assert.Equal((20f, 0f), (camera.HalfHeight, camera.Node.Position.Y));
    }, Page, Floor);
}
