using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Where the <see cref="Monkey"/> aims. A whole survey of the screen for every action would take most of a trial's time.</summary>
internal sealed class Targets(Random random)
{
    public Vector2 Anywhere() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    /// <summary>
    /// A widget or floor collider that a tap would reach. It draws a kind first and then one of that kind, so that a long
    /// list does not crowd out the buttons beside it.
    /// </summary>
    public Vector2 Next()
    {
        var kinds = Stage.FindAll<Component>().Where(target => target is Widget or Collider).GroupBy(target => target.Node.Name.Split(':')[0]).ToArray();
        random.Shuffle(kinds);
        foreach (Component[] kind in kinds.Select(kind => kind.Where(target => Screen.Rect.Contains(CenterOf(target))).ToArray()))
        {
            random.Shuffle(kind);
            if (kind.Take(3).FirstOrDefault(IsReachable) is { } target) return Driver.Flip(CenterOf(target));
        }
        return Anywhere();
    }

    private static Vector2 CenterOf(Component target) =>
        target is Collider ? Camera.Main!.WorldToScreen(target.Node.WorldRect.Center) : target.Node.WorldRect.Center;

    private static bool IsReachable(Component target) => Controls.HitTest(CenterOf(target)) is { } hit ? hit.IsWithin(target.Node) : target is Collider;
}
