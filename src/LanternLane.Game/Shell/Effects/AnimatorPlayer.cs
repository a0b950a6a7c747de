namespace LanternLane.Game.Shell;

/// <summary>Lets a template name a player and the clips that belong to it. It does nothing by itself.</summary>
public sealed class AnimatorPlayer : Component
{
    public ClipPlayer? anim;
    public List<string> clips = [];
}
