/*
 * Checks how drawing order is numbered, for interface layers and for sprites sorted by position.
 * The tests build nodes in a sandbox, register them through the layer manager and compare the
 * resulting orders or children. Sprite orders are read after a frame has passed, while the
 * interface tree also needs an explicit rebuild after a removal.
 */
namespace LanternLane.Tests.Framework;

public sealed class RenderOrderTests
{
    private static UISortingContainer Layers => LayerManager.instance.uiContainer;

    [Fact]
    public void Orders_follow_the_layers_and_then_the_tree_however_many_panels_there_are() => Sandbox.RunOnce(rig =>
    {
        var toast = new Node("toast").Add<Canvas>();
        Layers.AddLoading(toast.Node);
        List<ISorted> bottomToTop = [Layers.canvas];
        for (var i = 0; i < 12; i++)
        {
            var panel = new Node("panel").Add<Canvas>();
            var hidden = new Node("frame", panel.Node) { Active = false };
            bottomToTop.AddRange(panel, new Node("glow", hidden).Add<Sprite>(), new Node("figure", hidden).Add<SortingGroup>());
            Layers.AddPopUp(panel.Node);
        }
        bottomToTop.Add(toast);
        // Place 0 is the layers' own canvas and each panel brings three elements, so the toast has
        // place 37 and order 740. The glow and the figure count although their frame is inactive.
        Assert.Equal(bottomToTop.Select((_, place) => place * 20), bottomToTop.Select(sorted => sorted.Order));

        var (before, spark) = (toast.Order, toast.Node.Add<Sprite>());
        Layers.RemovePopUp(Layers.GetPopUpLayer().Children[0], needDestroy: true);
        rig.Frame(2);
        // A removal alone renumbers nothing, even after two frames.
        Assert.Equal((before, 0), (toast.Order, spark.Order));
        Layers.sortingTree.RebuildDirty();
        rig.Frame();
        // The removed panel held three ordered elements, so the toast drops by 3 * 20 = 60. The
        // spark sits on the toast's own node and takes its order, not a further place.
        Assert.Equal((before - 60, before - 60, true), (toast.Order, spark.Order, toast.OverrideSorting));
    });

    [Fact]
    public void World_elements_stack_by_their_latest_addition() => Sandbox.RunOnce(rig =>
    {
        Node a = new Node("a").Add<UIModelBlind>().Node, b = new Node("b").Add<UIModelBlind>().Node, plain = new("plain");
        foreach (var node in (Node[])[a, b, plain, a]) Layers.AddWorld(node);
        // Adding a again moves it to the end without doubling it, and plain, which was given no
        // UIModelBlind, is not taken in.
        Assert.Equal([b, a], Layers.GetWorldLayer().Children);

        Layers.RemoveWorld(a, skip: true);
        Layers.RemoveWorld(b, skip: false);
        Layers.RemovePopUp(plain, needDestroy: true);
        rig.Frame();
        // The pop-up layer never held plain, so needDestroy leaves it alive.
        Assert.Equal((true, false, true), (a.IsAlive, b.IsAlive, plain.IsAlive));
    });

    [Fact]
    public void Lower_sprites_and_then_those_further_left_are_drawn_on_top() => Sandbox.RunOnce(rig =>
    {
        Vector2[] places = [new(0, 0), new(0, 5), new(3, 0)];
        var sprites = Array.ConvertAll(places, place => new Node("sprite") { Position = place }.Add<Sprite>());
        foreach (var sprite in sprites) LayerManager.instance.addToContainer(sprite, addToLayer: false);
        rig.Frame();
        // Order 1 is at the bottom: (0, 5) is highest, and of the two at height 0 the one at x = 0
        // beats the one at x = 3.
        Assert.Equal([3, 1, 2], sprites.Select(sprite => sprite.Order));

        LayerManager.instance.removeFromContainer(sprites[1], removeFromLayer: false);
        rig.Frame();
        // The removed sprite keeps its old order of 1 while the other two are renumbered from 1.
        Assert.Equal([2, 1, 1], sprites.Select(sprite => sprite.Order));
    });
}
