namespace LanternLane.Game.Shell;

/// <summary>Renews the render order after every addition, so that what came last is drawn on top of its layer.</summary>
public sealed class UISortingContainer(Node world, Node menu, Node popUp, Node loading, UISortingTree sortingTree)
    : UIContainer(world, menu, popUp, loading)
{
    public UISortingTree sortingTree { get; } = sortingTree;

    public override void AddPopUp(Node obj)
    {
        base.AddPopUp(obj);
        sortingTree.Rebuild();
    }

    public override void AddMenu(Node obj, bool underneath = false)
    {
        base.AddMenu(obj, underneath);
        sortingTree.Rebuild();
    }

    public override void AddLoading(Node obj, bool aboveAll = false)
    {
        base.AddLoading(obj, aboveAll);
        sortingTree.Rebuild();
    }

    public override void AddWorld(Node obj)
    {
        base.AddWorld(obj);
        sortingTree.Rebuild();
    }
}
