namespace LanternLane.Game.Treasure;

/// <summary>The seller presents his piece and names his price: the player refuses, appraises or buys.</summary>
public sealed class UITreasureCheckEntry : Popup<MEvent_TreasureCheckUIEntryClose>
{
    private const float _CHECK_ONLINE_INTERVAL = 0.5f;
    private const int _START_EFFECT_MS = 1100;
    private const float _FIGURE_SCALE = 100;

    public Label textPrice = null!;
    public Label textName = null!;
    public Label textMoney = null!;
    public Label textHonor = null!;
    public Template templateWord = null!;
    public DynamicImageContainer dImageContent = null!;

    /// <summary>The glowing copy of the picture, inside <see cref="objVfxStart"/>.</summary>
    public DynamicImageContainer dImageContentVfx = null!;
    public Node tfWordContainer = null!;
    public Button btnRefuse = null!;
    public Button btnAccept = null!;
    public Button btnStart = null!;
    public DynamicTemplateContainer containerNPC = null!;

    /// <summary>Plays between the tap on "appraise" and the probe, and takes every tap meanwhile.</summary>
    public Node objVfxStart = null!;

    private float _lastOnlienCheckTime = -30;

    public TreasureAbstractData data { get; private set; } = null!;

    protected override bool ClosesOnBackKey => false;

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
        btnRefuse.Clicked += OnClickRefuse;
        btnAccept.Clicked += OnClickAccept;
        btnStart.Clicked += OnClickStart;
    }

    protected override void OnUpdate()
    {
        if (TimeUtil.RealIntervalPassed(ref _lastOnlienCheckTime, _CHECK_ONLINE_INTERVAL)) RefreshMoneyText();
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
        dImageContent.onCompleted = OnTreasureLoaded;
        dImageContent.Show(TreasureUtils.GetTreasureImagePath(data));
    }

    private void OnTreasureLoaded(string path, Picture? sp) => dImageContentVfx.imageTarget?.Picture = sp;

    private void RefreshMoneyText()
    {
        textMoney.Text = DisplayUtils.ToSIPrefix(SceneData.Instance.cash);
        textHonor.Text = DisplayUtils.ToSIPrefix(PlayerData.Instance.honor);
    }

    private void RefreshNPC()
    {
        containerNPC.Dispose();
        if (GuestProcessor.manager?.modelList.Find(guest => guest.soul.treasureData == data) is not { } seller) return;
        containerNPC.loadPath = seller.roleCfg.resourcePath;
        containerNPC.onCompleted = OnNPCLoaded;
        containerNPC.StartLoading();
    }

    private static void OnNPCLoaded(Node go)
    {
        (go.Position, go.Scale) = (Vector2.Zero, new Vector2(_FIGURE_SCALE));
        go.GetInChildren<Figure>(includeInactive: true)?.Play("idle");
    }

    private void OnClickRefuse()
    {
        Close();
        new MEvent_GuestRefuseSale { data = data }.Dispatch();
        AnalyticsEventProxy.Instance.CheckOption("Refuse");
    }

    private void OnClickAccept()
    {
        AnalyticsEventProxy.Instance.CheckOption("Accept");
        new MEvent_TreasureSendAccept { data = data, uiCallback = Close }.Dispatch();
    }

    private void OnClickStart()
    {
        CommonEventList.Instance.CloseHint(GuideTriggerConst.CHECK_ENTRY);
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
        if (Node.IsDoomed) return;
        objVfxStart.Active = false;
        AnalyticsEventProxy.Instance.CheckOption("Check");
        new MEvent_TreasureBuyUIClose().Dispatch();
        UIProcessor.closeEvtList.Add(new MEvent_TreasureCheckUIEntryClose());
        new MEvent_TreasureCheckUIOpen { data = data }.Dispatch();
    }
}
