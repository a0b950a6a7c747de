namespace LanternLane.Game.Special;

/// <summary>Where the investor waits with his offer.</summary>
public sealed class InterestInvestStand : InterestPointWithUpdate
{
    /// <summary>Where he stands, in world units.</summary>
    public Vector2 posSale;

    public GuestModel? model { get; private set; }

    public override void ReleaseModel(GuestModel? guest)
    {
        if (guest == model) model = null;
    }

    public override void AddModel(GuestModel guest)
    {
        if (model != null) return;
        model = guest;
        guest.move.FaceTo(Vector2.UnitX);
        SfxUtils.Play("sfx_hello");
    }

    public override Vector2 GetPointPosition() => posSale;
}
