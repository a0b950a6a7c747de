namespace LanternLane.Game.Shell;

/// <summary>What the common dialogs do alike.</summary>
public abstract class Dialog : Component
{
    /// <summary>An empty text keeps the template's.</summary>
    protected static void SetCaption(Label? caption, string? text)
    {
        if (caption != null && !string.IsNullOrEmpty(text)) caption.Text = text;
    }

    protected void Dismiss() => LayerManager.instance.uiContainer.RemovePopUp(Node, true);

    /// <summary>The dialog goes first, so an action that opens another finds this one gone.</summary>
    protected void Answer(Action? action)
    {
        Dismiss();
        action?.Invoke();
    }
}
