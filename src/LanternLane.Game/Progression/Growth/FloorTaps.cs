/*
 * Matches a tapped collider against the treasure system, the interactions, the click areas and the
 * unlock areas, in that order. An open area leads to the upgrade panel and a locked one to an
 * offer through GrowthUtils. The area checks run only while nothing before them has handled the
 * tap.
 */
namespace LanternLane.Game.Progression;

/// <summary>Decides which panel a tap on the shop floor opens.</summary>
public static class FloorTaps
{
    public static void HandleSceneOnClick(int colliderId)
    {
        if (SceneSettingProcessor.settings is not { } settings) return;
        bool handled = false;
        TreasureSystemClickUtils.CheckSystemInteraction(colliderId, ref handled);
        // This operator evaluates its right side even when handled is already true, so the
        // interaction check runs after the treasure system has taken the tap too.
        handled |= CheckClickInteraction(settings, colliderId);
        if (!handled && !CheckClickArea(settings, colliderId)) CheckClickAreaUnlock(settings, colliderId);
    }

    private static bool CheckClickInteraction(SceneSettings settings, int colliderId)
    {
        if (!settings.TryGetInteractionModelByCollider(colliderId, out var model)) return false;
        bool isOpen = GrowthUtils.GetTopArea(model.interactionID, out var area);
        // No area comes back when the interaction's own area is locked or it belongs to none;
        // returning false lets the area checks try the tap.
        if (area is null) return false;
        if (isOpen) new MEvent_UILevelUpOpen { areaId = area.index, interactionId = model.interactionID }.Dispatch();
        else GrowthUtils.OfferArea(area.index);
        return true;
    }

    private static bool CheckClickArea(SceneSettings settings, int colliderId)
    {
        if (!settings.TryGetClickAreaByCollider(colliderId, out var model) || model.GetAreaData() is not { } area) return false;
        if (area.IsUnlocked(out _)) new MEvent_UILevelUpOpen { areaId = area.index }.Dispatch();
        else GrowthUtils.OfferArea(area.index);
        return true;
    }

    /// <summary>Offers the next level of an area that is open already.</summary>
    private static void CheckClickAreaUnlock(SceneSettings settings, int colliderId)
    {
        // A locked area gets no offer here, so the tap then does nothing.
        if (settings.TryGetUnlockAreaByCollider(colliderId, out var model) && model.GetAreaData() is { } area && area.IsUnlocked(out _))
        {
            new MEvent_UIAreaUnlockOpen { areaId = model.areaID }.Dispatch();
        }
    }
}
