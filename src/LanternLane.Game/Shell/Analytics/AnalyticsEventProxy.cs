/*
 * Translates game events into calls to two services: plain events with an id and a label, and
 * design events with a colon-separated path. Some operations report to one service and some to
 * both, through the private Report and Design helpers. Init starts the plain service only and
 * should run before the first report.
 */
namespace LanternLane.Game.Shell;

/// <summary>One operation for each reported game event, so that no caller talks to a service itself.</summary>
public sealed class AnalyticsEventProxy
{
    private const string CHANNEL = "desktop";

    public static AnalyticsEventProxy Instance { get; } = new();

    public void Init() => Services.PlainEvents.Start(App.Current.Settings["analyticsKey"], CHANNEL, App.Current.Host.IsDebug);

    public void EnterCover() => Report("EnterCover");

    public void StartLoading() => Report("StartLoading");

    public void EnterGame() => Report("EnterGame");

    public void GlobalLevelUp(int level) => Report("LevelUp", level, "GameV2:GlobalLevelUp:");

    public void CheckOption(string option) => Design("GameV2:CheckOption:" + option);

    /// <summary>
    /// A video without a reason is left out, since the path would end in an empty part.
    /// </summary>
    public void ADStart(string? reason)
    {
        if (!string.IsNullOrEmpty(reason)) Design("AD:Show:" + reason);
    }

    /// <summary>
    /// Sends two paths, one that counts failures by reason and one that counts them by error.
    /// </summary>
    public void ADRewardFailToShow(string? reason, string error)
    {
        if (string.IsNullOrEmpty(reason)) return;
        Design("AD:Failed:" + reason);
        Design("AD:FailedReason:" + error);
    }

    public void ADFinish(string? reason)
    {
        if (string.IsNullOrEmpty(reason)) return;
        // Calls the service directly because the log line differs from the event id; Report would
        // log the id.
        Services.PlainEvents.Event("ADReason", reason);
        Design("AD:Reward:" + reason);
        Log.Info("Analytics : ADPlay");
    }

    public void GuideTo(int guide) => Report("Guide", guide, "GameV2:Guide:Guide_");

    /// <param name="result">0 refused, 1 failed, 2 accepted.</param>
    public void TalkPrice(int result) => Design($"GameV2:TalkPrice:Result_{result}");

    public void Donate(int id) => Report("Donate", id, "GameV2:Donate:Result_");

    public void Marketing(int id) => Report("Marketing", id, "GameV2:Marketing:Result_");

    private static void Report(string id, string? label = null)
    {
        Services.PlainEvents.Event(id, label);
        Log.Info("Analytics : " + id);
    }

    /// <summary>
    /// Sends the number to both services: GlobalLevelUp(5) gives the plain event LevelUp with label
    /// 5 and the path GameV2:GlobalLevelUp:5.
    /// </summary>
    private static void Report(string id, int number, string pathStart)
    {
        // The interpolated string selects the overload with a label, so this does not call itself.
        Report(id, $"{number}");
        Design(pathStart + number);
    }

    private static void Design(string path) => Services.DesignEvents.DesignEvent(path);
}
