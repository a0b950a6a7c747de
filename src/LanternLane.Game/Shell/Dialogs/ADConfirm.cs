namespace LanternLane.Game.Shell;

/// <summary>The offer of a rewarded video. Its template may have a third button.</summary>
public sealed class ADConfirm : Confirm
{
    public Button? btnBuy;
    public Label? textBuy;

    private Action? _onClickBuy;

    public void SetContent(string title, string content, bool needMask, Action? onConfirm, Action? onCancel, Action? onBuy)
    {
        SetContent(title, content, needMask, onConfirm, onCancel);
        _onClickBuy = onBuy;
    }

    public void SetBuyText(string? text) => SetCaption(textBuy, text);

    protected override void OnStart()
    {
        base.OnStart();
        btnBuy?.Clicked += () => Answer(_onClickBuy);
    }
}
