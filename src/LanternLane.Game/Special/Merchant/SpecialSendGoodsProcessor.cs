/*
 * Each passed hour may schedule a visit by setting nextSendGoodsTime in SpecialData. A tap on the
 * HUD button then shows the remaining wait or, once the time has come, creates the gift or resumes
 * the one already there. While an option is affordable the panel opens, and each choice changes
 * that gift until turns, points or affordable options run out. A visit ends in EndVisit, which
 * resets SpecialData so that a later hour can schedule the next one.
 */
namespace LanternLane.Game.Special;

/// <summary>The merchant: he announces a visit on the hour, arrives after a wait and lets the player shape a gift.</summary>
public sealed class SpecialSendGoodsProcessor : UIProcessor
{
    private const string _UI_PATH = "UI/special/UIMrWangSendGoods";

    private static SpecialData State => SpecialData.Instance;

    protected override Type[] listenModuleEvents() =>
        [typeof(MEvent_PlayerHourIsPass), typeof(MEvent_SpecialMrWangClick), typeof(MEvent_SpecialWangSendOption)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_PlayerHourIsPass: HandleHourIsPass(); break;
            case MEvent_SpecialMrWangClick: HandleMrWangClick(); break;
            case MEvent_SpecialWangSendOption choice: HandleWangSendOption(choice); break;
        }
    }

    protected override void RegistBinder() =>
        Bind<UIMrWangSendGoods, MEvent_SpecialUISendGoodsOpen, MEvent_SpecialUISendGoodsClose>(
            PanelConst.SEND_GOODS, _UI_PATH, (panel, _) => HandleWangSendGoodsOpen(panel), arriving: () => OrderUtils.CleanOldOrder());

    private static void HandleHourIsPass()
    {
        // A visit already scheduled is left alone, so a later hour cannot push its arrival back.
        if (State.nextSendGoodsTime != SpecialData.NO_VISIT || !GlobalLevelManager.Instance.IsUnlockFunc(UnlockConfig.FUNC_MR_WANG)) return;
        // The setting is a percentage: at 30, a roll of 0.25 gives 25 and goes on, while 0.31
        // gives 31 and stops here.
        if (Chance.Value * 100 > GlobalConfig.Instance.mrWangProb) return;
        State.nextSendGoodsTime = TimeUtil.share2019TimeSec + GlobalConfig.Instance.mrWangWaitingTime;
        CommonEventList.Instance.evtHUD.Dispatch();
    }

    private static void HandleMrWangClick()
    {
        if (State.nextSendGoodsTime == SpecialData.NO_VISIT) return;
        var wait = WallClock.Left(State.nextSendGoodsTime);
        if (wait > 0)
        {
            CommonUI.ShowAlert("提示", Tr.Format(
                "老王正拿着<color=#2080ca>100%</color>真品的高级珍宝赶来，此珍宝可由你来为它<color=#2080ca>定义词条</color>!距离到达时间还有:<color=#2080ca>{0}</color>",
                TimeUtil.FormatCountdownString(wait, "D")));
            return;
        }

        // The gift is made on the first tap after the arrival and then kept, so closing the panel
        // and tapping again resumes the same gift instead of rolling a new one.
        var gift = State.mrWangData ??= GiftRules.CreateGift();
        // True both when no gift could be made and when its treasure has no configuration row;
        // either way the visit ends without a reward.
        if (gift?.treasure.GetCfg() == null)
        {
            Log.Error("The merchant's gift has no treasure and is discarded");
            EndVisit();
        }
        else if (GiftRules.CanAffordAny(gift))
        {
            new MEvent_SpecialUISendGoodsOpen().Dispatch();
        }
        else
        {
            // A gift on which nothing can be bought is handed over as it stands, without opening
            // the panel.
            HandOver(gift);
        }
    }

    private static void HandleWangSendGoodsOpen(UIMrWangSendGoods panel) => panel.SetData(State.mrWangData);

    private static void HandleWangSendOption(MEvent_SpecialWangSendOption choice)
    {
        // A tap can arrive after the visit has ended or for a slot that no longer has an option;
        // both are ignored before anything is spent.
        if (State.mrWangData is not { } gift || choice.indexOption < 0 || choice.indexOption >= gift.optionCur.Count) return;
        if (!SpecialWangOptionConfig.Instance.TryGetCfg(gift.optionCur[choice.indexOption], out var option)) return;
        if (gift.point < option.cost)
        {
            CommonUI.ShowAlert("提示", "点数不足");
            return;
        }

        // The points check comes before the effect, so points gained cannot pay for their own
        // option. With 3 points, a cost of 2 and a gain of 4, the gift ends at 3 + 4 - 2 = 5.
        var paid = ApplyEffect(option, gift, choice.fromPos);
        gift.point -= option.cost;
        gift.times--;
        gift.optionSelected.Add(option.index);

        var goesOn = gift.times > 0 && gift.point > 0;
        // New options are drawn only if a turn and a point remain, and they must exist before
        // CanAffordAny judges them. If none is affordable, the gift is handed over with turns
        // unused.
        if (goesOn) GiftRules.CreateNewOptions(gift);
        if (goesOn && GiftRules.CanAffordAny(gift))
        {
            RefreshMainUI();
            Commit(paid);
        }
        else
        {
            // The paid flag is not needed here, because HandOver commits as paid in any case.
            HandOver(gift);
        }
    }

    /// <returns>Whether the option paid money.</returns>
    private static bool ApplyEffect(SpecialWangOptionConfigData option, SpecialWangGiftData gift, Vector2 fromPos)
    {
        // Point and money options match only with at least one parameter. Without one nothing is
        // applied, yet the caller still takes the cost and the turn.
        switch (option.style, option.paraArr)
        {
            case (SpecialWangOptionConfig.OPTION_ADD_POINT, [var points, ..]):
                gift.point += points;
                break;
            case (SpecialWangOptionConfig.OPTION_WORD, _):
                GiftRules.OnOptionNewTreasureWord(option, gift);
                break;
            case (SpecialWangOptionConfig.OPTION_MONEY, [var money, ..]):
                SpecialRewards.Credit(CurrencyType.Money, money);
                SpecialRewards.FlyToHud(CurrencyType.Money, money, fromPos);
                return true;
            case (SpecialWangOptionConfig.OPTION_ONLY, _):
                gift.treasure.isOnly = true;
                break;
        }
        return false;
    }

    private static void RefreshMainUI() => GetPanel<UIMrWangSendGoods>()?.RefreshUI();

    private static void HandOver(SpecialWangGiftData gift)
    {
        // The panel is absent when the gift is handed over straight from the HUD button, hence the
        // null check.
        GetPanel<UIMrWangSendGoods>()?.OnClickClose();
        SpecialRewards.Present(gift.treasure);
        EndVisit(paid: true);
    }

    private static void EndVisit(bool paid = false)
    {
        // The reset comes before the commit, so that the finished gift is not saved again and
        // cannot be handed over twice.
        State.InitNew();
        Commit(paid);
    }

    /// <summary>Written with the gift's new state, so that a crash can neither lose a payment nor repeat it.</summary>
    private static void Commit(bool paid = false)
    {
        if (paid) SpecialRewards.Keep();
        else CommonEventList.Instance.SaveDelay();
        CommonEventList.Instance.evtHUD.Dispatch();
    }
}
