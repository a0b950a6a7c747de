/*
 * Switches between the order list and one order's chat, with isMainPage deciding which page is
 * shown and refreshed. A tap in the list gives the chat page its order and then calls
 * SetPage(false). The video button asks for more orders.
 */
namespace LanternLane.Game.Panels;

/// <summary>The shop's messages: a page that lists the orders, and a page with the chat of one of them.</summary>
public sealed class UIOrder : Popup<MEvent_OrderUIClose>
{
    private const int ORDERS_PER_VIDEO = 3;

    public bool isMainPage = true;
    public Node objOrderMainPage = null!;
    public Node objOrderDetailPage = null!;
    public UIOrderPage pageMain = null!;
    public UIOrderTalkPage pageTalk = null!;
    public Button btnAD = null!;

    protected override bool ClosesOnBackKey => false;

    public void RefreshUI()
    {
        // Set before either page is refreshed, since the list page needs mainUI to turn to a chat.
        pageMain.mainUI = pageTalk.mainUI = this;
        (objOrderMainPage.Active, objOrderDetailPage.Active) = (isMainPage, !isMainPage);
        if (isMainPage)
        {
            pageMain.RefreshUI();
            return;
        }
        CommonEventList.Instance.CloseHint(GuideTriggerConst.ORDER);
        pageTalk.RefreshUI();
        GuideFactory.instance.CheckStartTrigger(GuideTriggerConst.ORDER_TALK);
    }

    public void SetPage(bool isMain)
    {
        isMainPage = isMain;
        // Opening the chat is what clears the new mark; the chat page must already hold the order.
        if (!isMain) pageTalk.orderData?.isNew = false;
        RefreshUI();
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnAD.Clicked += OnClickAD;
    }

    private static void OnClickAD()
    {
        // A full list is turned away before the video is offered, so nobody watches for nothing.
        if (OrderUtils.IsFull()) CommonUI.ShowAlert(Tr.Text("提示"), Tr.Text("订单过多,无法获取新订单"));
        else CommonUI.ShowADConfirm(Tr.Text("提示"), Tr.Text("是否观看广告获取新的订单?"), needMask: true, WatchVideo);
    }

    /// <summary>
    /// The orders are requested in the callback handed to PlayAD, not when it is called.
    /// </summary>
    private static void WatchVideo() => ADManager.Instance.PlayAD(() => new MEvent_OrderForceAdd { times = ORDERS_PER_VIDEO }.Dispatch(), ADReason.OrderAdd);
}
