namespace LanternLane.Game.Progression;

/// <summary>A hint's note. It lights up a widget of the panel below, which can be used through it.</summary>
public sealed class UIGuideTriggerMask : Popup
{
    public Label textContent = null!;
    public GuideHighlightMask mask = null!;

    /// <summary>Covers the hole, and carries its rim and the pointing hand.</summary>
    public Node objSpot = null!;

    /// <summary>The name of the node to light up: the first active one in the popup layer.</summary>
    public string targetName = "";
    public Action? onCloseCall;

    public void SetData(string content) => textContent.Text = content;

    public void CallClose() => onCloseCall?.Invoke();

    protected override void Close() => CallClose();

    protected override void OnUpdate()
    {
        // Lists make and replace their cells as they go, so the target is looked for whenever there is none.
        var target = mask.Target ?? Node.Parent?.Search(targetName, includeInactive: false);
        mask.SetTarget(target);
        if (mask.Hole is { } hole) (objSpot.Active, objSpot.Position, objSpot.Size) = (true, hole.Center, hole.Size);

        // What the note was about has been dealt with.
        if (target == null && objSpot.Active) CallClose();
    }
}
