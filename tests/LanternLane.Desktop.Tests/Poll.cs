using System.Diagnostics;

namespace LanternLane.Desktop.Tests;

internal static class Poll
{
    /// <summary>Only there so that a broken build fails instead of hanging.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, Func<string> failure)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                Assert.Fail(failure());
            Thread.Sleep(20);
        }
    }
}
