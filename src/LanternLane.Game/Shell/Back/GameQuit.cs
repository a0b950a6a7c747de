namespace LanternLane.Game.Shell;

/// <summary>Quits on a double press of the back key without asking, for a scene that has no popups.</summary>
public sealed class GameQuit : Component
{
    private readonly DoublePress _press = new();

    protected override void OnUpdate()
    {
        if (!Controls.BackPressed || !_press.IsSecond()) return;
        Log.Info("call quit");
        App.Current.Quit();
    }
}
