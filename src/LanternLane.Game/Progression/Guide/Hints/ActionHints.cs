namespace LanternLane.Game.Progression;

/// <summary>Opens the offers for a player who has heard the opening story.</summary>
public sealed class GuideTriggerForcePopUpBuy : GuideTriggerBase
{
    public override void StartGuide()
    {
        if (PlayerData.Instance.guide > GlobalData.DEFAULT_GUIDE_GROUP) new MEvent_TreasureBuyUIOpen().Dispatch();
    }
}

/// <summary>Tells what is gained and risked by keeping a good fake.</summary>
public sealed class GuideTriggerFakeKeep : GuideTriggerBase
{
    public const int STORY = 1009;

    public override void StartGuide() => new MEvent_StoryStart { storyGroupID = STORY, onCompletedCall = OnStoryEnd }.Dispatch();

    private void OnStoryEnd() => CommonEventList.Instance.CloseHint(guideGroup);
}

public sealed class GuideTriggerOrderPopUp : GuideTriggerBase
{
    public override void StartGuide()
    {
        if (TreasureData.Instance.orderList.Count > 0) new MEvent_OrderUIOpen().Dispatch();
    }
}
