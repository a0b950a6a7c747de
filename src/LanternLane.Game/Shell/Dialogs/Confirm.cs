/*
 * Fills in the texts and keeps one action for each button; a click goes through Answer, which
 * removes the dialog before the action runs. The handlers read the action fields at the click, so
 * SetContent may come before or after OnStart.
 */
namespace LanternLane.Game.Shell;

/// <summary>A question with two buttons.</summary>
public class Confirm : Dialog
{
    public Label textTitle = null!;

    /// <summary>The backdrop; it only swallows taps.</summary>
    public Button imageMask = null!;
    public Button btnEnter = null!;
    public Button btnCancel = null!;
    public Label textConfirm = null!;
    public Label textCancel = null!;
    public Label textContent = null!;

    private Action? _onClickEnter;
    private Action? _onClickCancel;

    public void SetContent(string title, string content, bool needMask, Action? onConfirm, Action? onCancel)
    {
        textTitle.Text = title;
        textContent.Text = content;
        imageMask.Node.Active = imageMask.Interactable = needMask;
        _onClickEnter = onConfirm;
        _onClickCancel = onCancel;
    }

    public void SetConfirmText(string? text) => SetCaption(textConfirm, text);

    public void SetCancelText(string? text) => SetCaption(textCancel, text);

    /// <summary>
    /// An override has to call this one, as ADConfirm does, or these two buttons do nothing.
    /// </summary>
    protected override void OnStart()
    {
        btnEnter.Clicked += () => Answer(_onClickEnter);
        btnCancel.Clicked += () => Answer(_onClickCancel);
    }
}
