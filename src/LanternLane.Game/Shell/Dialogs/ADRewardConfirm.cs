namespace LanternLane.Game.Shell;

/// <summary>The offer of a rewarded video for an amount of money or honour. The back key declines it.</summary>
public sealed class ADRewardConfirm : Dialog
{
    public Label? textTitle;
    public Label textContent = null!;
    public Image imageCurrecyType = null!;
    public Label textReward = null!;
    public Label textConfirm = null!;
    public Label textCancel = null!;
    public Button btnCancel = null!;
    public Button btnAD = null!;
    public Action? onConfirm;
    public Action? onCancel;

    public void SetReward(double reward, CurrencyType currencyType)
    {
        textReward.Text = DisplayUtils.ToSIPrefix(reward);
        CommonUI.RefreshCurrency(currencyType, imageCurrecyType);
    }

    public void SetContent(string title, string content)
    {
        textTitle?.Text = title;
        textContent.Text = content;
    }

    public void SetConfirmText(string? text) => SetCaption(textConfirm, text);

    public void SetCancelText(string? text) => SetCaption(textCancel, text);

    protected override void OnStart()
    {
        DeviceBackListener.Instance.AddListener(this, () => Choose(onCancel));
        btnCancel.Clicked += () => Choose(onCancel);
        btnAD.Clicked += () => Choose(onConfirm);
    }

    /// <summary>Unlike the other dialogs, an offer is still up while its action runs.</summary>
    private void Choose(Action? action)
    {
        Log.Guard(action);
        DeviceBackListener.Instance.RemoveListener(this);
        Dismiss();
    }
}
