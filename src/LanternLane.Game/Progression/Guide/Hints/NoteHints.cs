/*
 * Defines the notes laid over panels, each by its prefab path, its text and, where it has one, the
 * hint that follows. The base class opens and closes them; closing one starts the next. The check
 * notes run from CHECK_1 to CHECK_5 and the order note leads to ORDER_TALK, while the buying and
 * entry notes stand alone.
 */
namespace LanternLane.Game.Progression;

public sealed class GuideTriggerBuyList() : GuideTriggerPanelOnly("UI/guide/trigger/UIGuideBuy", "点击这里选择想购买的宝物");

public sealed class GuideTriggerCheckEntry() : GuideTriggerPanelOnly("UI/guide/trigger/UIGuideCheckEntry", "第一次谨慎起见,让我们鉴定一下宝物吧");

public sealed class GuideTriggerCheck1() : GuideTriggerPanelOnly(
    "UI/guide/trigger/UIGuideCheck1", "移动摇杆\n控制探头\n寻找光点", GuideTriggerConst.CHECK_2)
{
    protected override void OnCloseCall()
    {
        // Comes before the base call, which closes this note and starts CHECK_2. Without a check
        // panel on stage it is skipped.
        Stage.FindAll<UITreasureCheck>().FirstOrDefault()?.SetStopMovingShortTime();
        base.OnCloseCall();
    }
}

public sealed class GuideTriggerCheck2() : GuideTriggerPanelOnly(
    "UI/guide/trigger/UIGuideCheck2", "越接近光点\n探头光圈转得越快\n电图起伏越大", GuideTriggerConst.CHECK_3);

public sealed class GuideTriggerCheck3() : GuideTriggerPanelOnly(
    "UI/guide/trigger/UIGuideCheck3", "寻找到光点后\n探头中心对准\n<color=#ff0000>稍停</color>后解析完毕", GuideTriggerConst.CHECK_4);

public sealed class GuideTriggerCheck4() : GuideTriggerPanelOnly(
    "UI/guide/trigger/UIGuideCheck4", "解析后揭露稀有\n度、真品值信息\n从而决定是否购买", GuideTriggerConst.CHECK_5);

/// <summary>
/// Names no next hint, so closing it ends the chain.
/// </summary>
public sealed class GuideTriggerCheck5() : GuideTriggerPanelOnly("UI/guide/trigger/UIGuideCheck5", "真品值到100%或读完最后一层\n就会弹出报告，现在开始鉴定吧");

public sealed class GuideTriggerOrder() : GuideTriggerPanelOnly(
    "UI/guide/trigger/UIGuideOrder", "不同身份的顾客，出价、鉴别赝品能力等各不同", GuideTriggerConst.ORDER_TALK)
{
    public override void StartGuide()
    {
        // With no orders the note neither opens nor is recorded as playing.
        if (TreasureData.Instance.orderList.Count > 0) base.StartGuide();
    }
}

public sealed class GuideTriggerOrderTalk() : GuideTriggerPanelOnly(
    "UI/guide/trigger/UIGuideOrderTalk", "根据对方出价，可拒绝/选择要卖出珍宝<size=24>（预订订单需到点时，才可卖出珍宝）</size>");
