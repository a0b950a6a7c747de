namespace LanternLane.Game.Treasure;

/// <summary>The souvenir counter, where visitors who liked what they saw pay the shop.</summary>
public sealed class InterestQuickShop : InterestPointWithUpdate
{
    private const float PURCHASE_SECONDS = 3;

    public float[] rangeList = [];
    /// <summary>Where customers stand, in world units.</summary>
    public Vector2[] posList = [];
    /// <summary>What they face.</summary>
    public Vector2 posSale;

    public override void AddModel(GuestModel model)
    {
        if (model.roleCfg.type == RoleConfig.TYPE_GUEST) CheckGuestEnter(model);
    }

    public override Vector2 GetPointPosition() => TryGetRandomPos(out var pos) ? pos : Vector2.Zero;

    public bool TryGetRandomPos(out Vector2 pos) => Patches.TryGetRandomPos(posList, rangeList, out pos);

    /// <summary>Sellers have no business at this counter.</summary>
    public void CheckSalerEnter(GuestModel model) { }

    private static void ModelBuyCompleted(StateDelay delay)
    {
        var visitor = delay.self;
        visitor.EnterGroup(GuestFSMGroupType.GuestLeave);
        CommonEventList.Instance.evtGuestConvert.Send(visitor);
    }

    private void CheckGuestEnter(GuestModel model)
    {
        model.StandFacing(posSale);
        StateDelay.Hold(model, group, PURCHASE_SECONDS, ModelBuyCompleted);
    }
}
