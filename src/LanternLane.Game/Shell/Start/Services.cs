namespace LanternLane.Game.Shell;

/// <summary>The one place that says who stands behind each outside service.</summary>
public static class Services
{
    public static IPlainEventService PlainEvents => LocalAnalytics.Instance;

    public static IDesignEventService DesignEvents => LocalAnalytics.Instance;

    public static IAttributionService Attribution => LocalAnalytics.Instance;

    public static IRewardVideoService Videos => LocalVideoService.Instance;
}
