/*
 * Shows a title and a text, and its button goes through Answer, which removes the box before
 * running the callback; a null callback just closes it.
 */
namespace LanternLane.Game.Shell;

/// <summary>A message with one button.</summary>
public sealed class AlertBox : Dialog
{
    public Label textContent = null!;
    public Label textTitle = null!;
    public Button btnEnter = null!;

    private Action? callback;

    public void SetContent(string title, string content, Action? closeCallback)
    {
        textTitle.Text = title;
        textContent.Text = content;
        callback = closeCallback;
    }

    protected override void OnStart() => btnEnter.Clicked += () => Answer(callback);
}
