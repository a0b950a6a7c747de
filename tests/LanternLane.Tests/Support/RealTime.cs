namespace LanternLane.Tests.Support;

public static class RealTime
{
    /// <summary>Waits until another thread has made the condition true. The limit only keeps a broken test from hanging.</summary>
    public static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    /// <summary>Runs frames until another thread has made the condition true.</summary>
    public static void WaitForThread(this Driver game, Func<bool> condition) => WaitFor(() =>
    {
        Thread.Sleep(2);
        game.Frames();
        return condition();
    });
}
