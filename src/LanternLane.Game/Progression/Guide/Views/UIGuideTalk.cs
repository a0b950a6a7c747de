/*
 * Shows a speaker's picture and types the words on the side last chosen. SetPos comes first,
 * because SetNPC and SetDialog both act on the side in force when they are called.
 */
namespace LanternLane.Game.Progression;

/// <summary>One speaker with a bubble, on either side of the screen.</summary>
public sealed class UIGuideTalk : Component, IHoldsBackIdleCheck
{
    public const string HEAD_POS_LEFT = "left";
    public const string HEAD_POS_RIGHT = "right";

    public Node objLeft = null!, objRight = null!;
    public Image imageLeft = null!, imageRight = null!;
    public Typewriter textDialogLeft = null!, textDialogRight = null!;
    public Button btnScreen = null!;

    private string _posEnum = HEAD_POS_RIGHT;
    /// <summary>
    /// Null until SetPos is called, and until then ForceSetText does nothing.
    /// </summary>
    private Typewriter? _targetText;

    private bool IsLeft => _posEnum == HEAD_POS_LEFT;

    private Typewriter SideText => IsLeft ? textDialogLeft : textDialogRight;

    public void SetPos(string pos)
    {
        // A value that is neither constant hides both sides.
        _posEnum = pos;
        (objLeft.Active, objRight.Active) = (IsLeft, pos == HEAD_POS_RIGHT);
        _targetText = SideText;
    }

    public void SetNPC(string npcTexPath)
    {
        var image = IsLeft ? imageLeft : imageRight;
        image.Picture = GameLoader.Instance.LoadSpriteSync(npcTexPath);
        image.SetNativeSize();
    }

    public void SetDialog(string content) => SideText.Type(content);

    public void ForceSetText(string content)
    {
        // Typing still under way is ended first, and only then is the text replaced.
        _targetText?.Skip();
        _targetText?.Label.Text = content;
    }

    protected override void OnStart() => btnScreen.Clicked += () => SideText.Skip();
}
