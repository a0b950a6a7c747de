namespace LanternLane.Game.ShopFloor;

/// <summary>Dresses the copies of an avatar in its variants by turns, so that a queue of one role is not a row of twins.</summary>
public sealed class VariedLook : Component
{
    private static int _turn;

    public Figure figure = null!;

    protected override void OnEnable() => figure.Skeleton = figure.Variants[_turn++ % figure.Variants.Length];
}
