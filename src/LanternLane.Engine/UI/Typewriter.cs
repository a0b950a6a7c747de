namespace LanternLane.Engine.UI;

/// <summary>Types out the text of the label on its node.</summary>
public sealed class Typewriter : Component
{
    private float _typed;

    /// <summary>The whole text shows, typed to the end or skipped.</summary>
    public event Action? Completed;

    public float LettersPerSecond { get; set; } = 36;

    public bool IsTyping { get; private set; }

    public Label Label => Node.GetOrAdd<Label>();

    public void Type(string text)
    {
        Label.Text = text;
        (Label.VisibleLetters, _typed, IsTyping) = (0, 0, true);
    }

    public void Skip()
    {
        if (!IsTyping) return;
        (Label.VisibleLetters, IsTyping) = (int.MaxValue, false);
        Completed?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!IsTyping) return;
        _typed += LettersPerSecond * Clock.Delta;
        if (_typed >= Label.LetterCount) Skip();
        else Label.VisibleLetters = (int)_typed;
    }
}
