namespace LanternLane.Game.Shell;

/// <summary>Puts a button behind one of the shop level's functions; while locked, a tap says which level unlocks it.</summary>
public sealed class UIUnlockButton : Component
{
    public string unlockKey = "";
    public Button? btnFunc;

    private Action? _onClickCall;

    public bool isUnlock { get; private set; }

    /// <summary>Replaces the action that a permitted tap runs.</summary>
    public void AddOnClick(Action action) => _onClickCall = action;

    public void Refresh() => isUnlock = isUnlock || GlobalLevelManager.Instance.IsUnlockFunc(unlockKey);

    public void OnClickButton()
    {
        if (GlobalLevelManager.Instance.FuncCanCall(unlockKey)) _onClickCall?.Invoke();
        else GlobalLevelManager.Instance.FuncShowNeedUnlock(unlockKey);
    }

    protected override void OnStart()
    {
        btnFunc?.Clicked += OnClickButton;
        Refresh();
    }
}
