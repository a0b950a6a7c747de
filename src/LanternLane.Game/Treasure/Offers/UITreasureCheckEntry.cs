/*
 * Takes the player from the seller's price to one of three exits. SetData stores the piece and
 * redraws everything, and has to come before any tap, since the handlers send data along. Refusing
 * closes the panel at once, while buying leaves the closing to the receiver of
 * MEvent_TreasureSendAccept. Appraising goes through OnClickStart, StartCheck and a timer to
 * OpenProbe, which opens the probe.
 */
namespace LanternLane.Game.Treasure;

/// <summary>The seller presents his piece and names his price: the player refuses, appraises or buys.</summary>
public sealed class UITreasureCheckEntry : DealPanel<MEvent_TreasureCheckUIEntryClose>
{
    private const int _START_EFFECT_MS = 1100;

    public Template templateWord = null!;

    /// <summary>The glowing copy of the picture, inside <see cref="objVfxStart"/>.</summary>
    public DynamicImageContainer dImageContentVfx = null!;
    public Node tfWordContainer = null!;
    public Button btnStart = null!;

    /// <summary>Plays between the tap on "appraise" and the probe, and takes every tap meanwhile.</summary>
    public Node objVfxStart = null!;

    protected override Vector2 FigureScale => new(100);

    public void SetData(TreasureAbstractData dataArg)
    {
        data = dataArg;
        RefreshUI();
    }

    public void RefreshUI()
    {
        RefreshWordCellUI();
        RefreshFrame();
        RefreshMoneyText();
        RefreshNPC();
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnStart.Clicked += OnClickStart;
    }

    protected override void OnTreasureLoaded(string path, Picture? sp)
    {
        base.OnTreasureLoaded(path, sp);
        // The glow reuses the loaded picture and gets the same pivot, so that both copies line up.
        // A failed load leaves it as it was.
        if (sp == null || dImageContentVfx.imageTarget is not { } glow) return;
        glow.Picture = sp;
        DisplayUtils.ApplyImagePivotToSprite(glow, sp);
    }

    protected override void OnClickRefuse()
    {
        Close();
        new MEvent_GuestRefuseSale { data = data }.Dispatch();
        AnalyticsEventProxy.Instance.CheckOption("Refuse");
    }

    protected override void OnClickAccept()
    {
        AnalyticsEventProxy.Instance.CheckOption("Accept");
        // Close travels with the event as a callback, so the panel stays open until the receiver
        // calls it.
        new MEvent_TreasureSendAccept { data = data, uiCallback = Close }.Dispatch();
    }

    /// <summary>The words as the seller claims them, never the real ones.</summary>
    private void RefreshWordCellUI()
    {
        tfWordContainer.DestroyChildren();
        if (data.GetCfg() is not { } cfg) return;
        foreach (var wordID in data.wordDisplay) templateWord.Instantiate<UITreasureWordCell>(tfWordContainer).SetData(wordID, cfg.lv, data.hasChecked);
    }

    private void RefreshFrame()
    {
        textName.Text = Tr.Text(data.GetCfg()?.preIdentityName ?? "");
        textPrice.Text = $"${TreasureUtils.GetDisplayPrice(data)}";
        ShowTreasure();
    }

    private void RefreshNPC()
    {
        containerNPC.Dispose();
        // The seller is the guest whose soul holds this piece; if none matches, no guest is
        // loaded.
        if (GuestProcessor.manager?.modelList.Find(guest => guest.soul.treasureData == data) is { } seller) ShowGuest(seller);
    }

    private void OnClickStart()
    {
        CommonEventList.Instance.CloseHint(GuideTriggerConst.CHECK_ENTRY);
        // Cash equal to the price is enough: 500 against 500 starts at once, 499 asks first.
        // Nothing is paid here, so a player who is short may still appraise.
        if (SceneData.Instance.cash >= TreasureUtils.GetDisplayPrice(data)) StartCheck();
        else CommonUI.ShowConfirm("提示", "你出不起这个价,你确定要开始鉴定吗?", needMask: true, onConfirm: StartCheck);
    }

    private void StartCheck()
    {
        objVfxStart.Active = true;
        new TimeCounter(_START_EFFECT_MS, autoDispose: true, OpenProbe).Start();
    }

    private void OpenProbe()
    {
        // The timer runs for 1.1 seconds and is not stopped when the panel goes, so the node is
        // checked before anything on it is touched.
        if (Node.IsDoomed) return;
        objVfxStart.Active = false;
        AnalyticsEventProxy.Instance.CheckOption("Check");
        new MEvent_TreasureBuyUIClose().Dispatch();
        UIProcessor.closeEvtList.Add(new MEvent_TreasureCheckUIEntryClose());
        new MEvent_TreasureCheckUIOpen { data = data }.Dispatch();
    }
}
