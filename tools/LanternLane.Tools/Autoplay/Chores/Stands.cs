namespace LanternLane.Tools.Autoplay;

/// <summary>Builds or raises the stand that adds the most income for its price.</summary>
internal sealed class Stands(Playthrough play) : Chore(play)
{
    public override double Patience => 60;

    public override bool IsDue => Best is not null;

    private InteractionAbstractData? Best => Shop.Stands.Where(stand => Yield(stand) > 0).MaxBy(Yield);

    public override bool Do()
    {
        string name = $"stand:{Best!.index}";
        Hands.Tap(Hands.Open<UILevelUp>(Stage.FindAll<Collider>().Single(collider => collider.Node.Name == name)).btnLevelUp);
        return true;
    }

    /// <summary>0 for one that cannot be raised now.</summary>
    private double Yield(InteractionAbstractData stand) =>
        stand.IsAreaUnlocked() && GrowthUtils.CanDoLevelUp(stand, out long cash, out long honour) == GrowthUtils.LEVEL_UP_OK && Budget.CanSpare(cash, honour)
            && GrowthUtils.GetNextConfig(stand, out var next)
            ? (double)(next.income - stand.GetCfg()!.income) / cash
            : 0;
}
