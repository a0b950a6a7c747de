namespace LanternLane.Game.ShopFloor;

/// <summary>Plays a guest's clips. Asking for the action that is playing does not restart it.</summary>
public sealed class GuestAnim
{
    /// <summary>The speed, in world units a second, for which the walk clips are drawn.</summary>
    private const float DRAWN_PACE = 1.6f;

    public Figure? mcBone;
    public string currentAction = GuestAnimAction.COMMON_IDLE;

    public void Init(GuestModel model, bool needRandom)
    {
        mcBone = model.Node.GetInChildren<Figure>(includeInactive: true);
        if (needRandom) RandomModel();
        Idle();
    }

    public void RandomModel()
    {
        if (mcBone is { Variants: { Length: > 0 } variants }) mcBone.Skeleton = variants[RandomUtils.RandomIndex(variants.Length)];
    }

    public void Idle() => DoAction(GuestAnimAction.COMMON_IDLE);

    public void Walk() => DoAction(GuestAnimAction.COMMON_WALK);

    /// <summary>An avatar that lacks the clip walks instead.</summary>
    public void DoAction(string action)
    {
        if (currentAction == action) return;
        currentAction = action;
        if (mcBone == null) return;
        mcBone.Speed = 1;
        if (!GuestUtils.ChangeAvatarAnim(mcBone, action, strict: true)) mcBone.Play(GuestAnimAction.COMMON_WALK);
    }

    /// <summary>Matches the steps to the ground covered, so that the feet do not slide.</summary>
    public void SetPace(float speed)
    {
        if (mcBone is { Animation: GuestAnimAction.COMMON_WALK }) mcBone.Speed = speed / DRAWN_PACE;
    }
}
