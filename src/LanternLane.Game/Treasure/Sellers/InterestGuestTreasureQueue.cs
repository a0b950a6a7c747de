/*
 * Keeps the waiting sellers in modelList, where a seller's index is also its place in posList.
 * AddModel draws an offer, ties it to the guest and lists it in TreasureCacheQueue; ReleaseModel
 * takes both away and sends the guest off. Both then tell the list to refresh and walk the line to
 * its places.
 */
namespace LanternLane.Game.Treasure;

/// <summary>The line of sellers at the buy counter. An offer is listed exactly while its seller stands in it.</summary>
public sealed class InterestGuestTreasureQueue : InterestWaitingAreaPoint
{
    public int maxPeopleLimit = 10;
    /// <summary>The places, front first, in world units; at least <see cref="maxPeopleLimit"/> of them.</summary>
    public Vector2[] posList = [];

    public override void Init() => group = GuestFSMGroupType.GuestWaitingSale;

    /// <summary>
    /// A guest who is not in this line is ignored, so its offer and group stay untouched.
    /// </summary>
    public override void ReleaseModel(GuestModel? model)
    {
        if (model == null || !HasModel(model)) return;
        TreasureCacheQueue.Instance.Remove(model.soul.treasureData);
        new MEvent_TreasureListRefresh().Dispatch();
        base.ReleaseModel(model);
        model.EnterGroup(GuestFSMGroupType.GuestLeave);
        RefreshAllModelPosition();
    }

    public override void AddModel(GuestModel model)
    {
        // The offer is drawn last, so a guest who cannot join uses none up.
        if (!CanJoin(model) || TreasureCacheQueue.Instance.GetNewAbstract() is not { } offer)
        {
            model.EnterGroup(GuestFSMGroupType.GuestLeave);
            return;
        }
        model.soul.treasureData = offer;
        TreasureCacheQueue.Instance.Add(offer);
        new MEvent_TreasureListRefresh().Dispatch();
        SfxUtils.Play("sfx_bell");
        GuideFactory.instance.CheckStartTrigger(GuideTriggerConst.FIRST_GUEST);

        model.anim.Idle();
        // Must come before the guest is added: with 9 of 10 places taken it gives posList[9], but
        // afterwards the line is full and it would give Vector2.Zero.
        model.move.StopAndJumpTo(GetPointPosition());
        modelList.Add(model);
        RefreshAllModelPosition();
        OnModelListAppend?.Invoke();
    }

    public override Vector2 GetPointPosition() => GetNextPosition() ?? Vector2.Zero;

    public override bool CanJoin() => modelList.Count < maxPeopleLimit;

    /// <summary>
    /// Releases from the back, so nobody still waiting moves up a place.
    /// </summary>
    public override void ReleaseAll()
    {
        while (HasNext()) ReleaseModel(modelList[^1]);
    }

    public override Vector2? GetNextPosition() => CanJoin() ? posList[modelList.Count] : null;

    public bool HasModel(GuestModel model) => modelList.Contains(model);

    public void RefreshAllModelPosition()
    {
        for (var i = 0; i < modelList.Count; i++)
        {
            var walk = GuestFSMFactory.Instance.CreateState<StateGotoPoint>(modelList[i]);
            walk.targetPos = posList[i];
            GuestFSMUtils.LazyDoState(modelList[i], walk);
        }
    }
}
