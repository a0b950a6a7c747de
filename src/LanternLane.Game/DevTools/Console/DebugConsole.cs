namespace LanternLane.Game.DevTools;

/// <summary>Opens and closes the console on its key. It exists only in a game started with <c>--debug</c>.</summary>
public sealed class DebugConsole : ComponentSingleton<DebugConsole>
{
    private UIDebugConsole? _panel;

    public bool IsShowing => _panel is { Node.IsDoomed: false };

    public void HidePanel() => _panel?.Node.Destroy();

    protected override void OnUpdate()
    {
        if (!Controls.ConsoleKeyPressed) return;
        if (IsShowing) HidePanel();
        else ShowPanel();
    }

    // A root of its own, so that it stays when the game's canvas is hidden.
    private void ShowPanel()
    {
        _panel = Content.Load<Template>("UI/debug/UIDebugConsole")?.Instantiate<UIDebugConsole>();
        _panel?.SetData(DebugEntry.ListOf(CheatOptions.Instance));
    }
}
