/*
 * Routes order events to handlers that change the orders in the shared TreasureData store, then
 * brings the panel and the board in line through RefreshOrderStatus. New orders come by limited
 * attempts or by force, and a pre-order also gets a TreasureOrderTask with its id and deadline.
 * The end of a wait and the player's answers go to the handlers that add steps. The tasks are
 * rebuilt from the store when the save is ready and when the clock is set back.
 */
namespace LanternLane.Game.Treasure;

/// <summary>Takes in customers' orders, times the pre-orders, and owns the order board and its panels.</summary>
public sealed partial class OrderProcessor : UIProcessor
{
    private const string _UI_ORDER_PATH = "UI/order/UIOrder";
    private const string _UI_ORDER_SELECT_PATH = "UI/order/UIOrderTreasureSelect";
    private const int MAX_ATTEMPTS = 10;

    private static TreasureData Store => TreasureData.Instance;

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_SceneUnload), typeof(MEvent_OrderCreateNew), typeof(MEvent_SaveInitCompleted), typeof(MEvent_OrderTimeEnd),
        typeof(MEvent_OrderSendRefuse), typeof(MEvent_OrderSendAccept), typeof(MEvent_OrderSendFakePay),
        typeof(MEvent_StartEnterGameScene), typeof(MEvent_OrderForceAdd), typeof(MEvent_ClockSetBack),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_OrderCreateNew create: HandleOrderCreateNew(create.times); break;
            case MEvent_OrderForceAdd force: HandleOrderForceAdd(force.times); break;
            case MEvent_SaveInitCompleted or MEvent_ClockSetBack: WatchWaits(); break;
            case MEvent_StartEnterGameScene: RefreshBoard(); break;
            case MEvent_OrderTimeEnd end: HandleOrderTimeEnd(end.orderID); break;
            case MEvent_OrderSendRefuse refuse: HandleSendOrderRefuse(refuse.orderID); break;
            case MEvent_OrderSendAccept accept: HandleSendOrderAccept(accept.orderID, accept.treasureData); break;
            case MEvent_OrderSendFakePay pay: HandleSendFakePay(pay.orderID); break;
            case MEvent_SceneUnload: new MEvent_TreasurePlaceUIClose().Dispatch(); break;
        }
    }

    protected override void RegistBinder()
    {
        Bind<UIOrder, MEvent_OrderUIOpen, MEvent_OrderUIClose>(
            PanelConst.ORDER, _UI_ORDER_PATH, (panel, _) => panel.RefreshUI(), arriving: HandleOrderOpen);
        Bind<UIOrderTreasureSelect, MEvent_OrderUISelectOpen, MEvent_OrderUISelectClose>(
            PanelConst.ORDER_SELECT, _UI_ORDER_SELECT_PATH, (panel, open) => panel.SetData(open.order), arriving: () => OrderUtils.CleanOldOrder());
    }

    private static void HandleOrderOpen()
    {
        GuideFactory.instance.CheckStartTrigger(GuideTriggerConst.ORDER);
        if (OrderUtils.CleanOldOrder()) RefreshBoard();
    }

    private static void HandleOrderCreateNew(int times)
    {
        var before = Store.orderList.Count;
        // A request for 25 makes 10 attempts, and one for zero or less makes none. An attempt that
        // yields no order still counts.
        for (var i = 0; i < Math.Min(times, MAX_ATTEMPTS); i++)
        {
            if (OrderUtils.CreateNewOrder() is not { } order) continue;
            // Has to come before WatchWait: the store hands out the id that the task is created
            // with.
            Store.AddOrder(order);
            WatchWait(order);
        }
        // The batch is announced once, so three new orders play one sound; if no attempt
        // succeeded, nothing is played or redrawn.
        if (Store.orderList.Count > before) AnnounceNewOrders();
    }

    /// <summary>
    /// MAX_ATTEMPTS does not apply here, and no wait is watched, because forced orders are already
    /// at STEP_WAITING_TREASURE.
    /// </summary>
    private static void HandleOrderForceAdd(int times)
    {
        for (var i = 0; i < times; i++)
        {
            var order = OrderUtils.ForceCreateNewOrder();
            Log.Info($"force add order : {order}");
            Store.AddOrder(order);
        }
        AnnounceNewOrders();
    }

    private static void AnnounceNewOrders()
    {
        SfxUtils.Play("sfx_newMessage");
        RefreshOrderStatus();
        new MEvent_OrderCreated().Dispatch();
    }

    private static void WatchWaits()
    {
        // Without this, a second pass would leave two tasks for each waiting order.
        RealTimeTaskManager.Instance.RemoveAll<TreasureOrderTask>();
        Store.orderList.ForEach(WatchWait);
    }

    private static void WatchWait(OrderAbstractData order)
    {
        if (order.GetLastStep() != OrderConst.STEP_WAITING_TIME) return;
        // The deadline is worked out from the old one and the configured wait, then kept in the
        // order, so that order and task agree on the end.
        order.nextTime = WallClock.Deadline(order.nextTime, GlobalConfig.Instance.preOrderTime);
        RealTimeTaskManager.Instance.Add(new TreasureOrderTask(order.id) { endTime = order.nextTime });
    }

    private static void RefreshOrderStatus()
    {
        GetPanel<UIOrder>()?.RefreshUI();
        RefreshBoard();
    }

    /// <summary>
    /// Finished orders count too, for as long as they are in the list. Without scene settings
    /// nothing happens, and entering the game scene runs it again.
    /// </summary>
    private static void RefreshBoard() => SceneSettingProcessor.settings?.colOrder?.Node.Active = Store.orderList.Count > 0;
}
