namespace LanternLane.Game.Panels;

/// <summary>The haggle with a VIP buyer. It closes only by selling, refusing or giving up.</summary>
public sealed class UITreasureTalkSale : Component
{
    private const float _CHECK_ONLINE_INTERVAL = 0.5f;

    // How the analytics know the three endings.
    private const int REFUSED = 0;
    private const int GAVE_UP = 1;
    private const int SOLD = 2;

    /// <summary>From world units to the canvas, and mirrored to face the piece.</summary>
    private static readonly Vector2 FigureScale = new(-100, 100);

    public Label textPrice = null!;
    public Label textContent = null!;
    public Label textTalk1 = null!;
    public Label textTalk2 = null!;
    public Label textName = null!;
    public Label textMoney = null!;
    public Label textHonor = null!;
    public DynamicImageContainer dImageContent = null!;
    public Button btnRefuse = null!;
    public Button btnAccept = null!;
    public Button btnGiveUp = null!;
    public Button btnTalk1 = null!;
    public Button btnTalk2 = null!;
    public DynamicTemplateContainer containerNPC = null!;

    private bool _isNPCLoad;
    private float _lastOnlienCheckTime = -30;

    public TreasureTalkPriceData priceData { get; private set; } = null!;

    public void SetData(TreasureTalkPriceData haggle)
    {
        priceData = haggle;
        btnGiveUp.Node.Active = false;
        RefreshUI();
    }

    public void RefreshUI()
    {
        RefreshFrame();
        RefreshMoneyText();
        RefreshNPC();
        textPrice.Text = $"${priceData.GetCurrentPrice()}";
    }

    /// <summary>Shows a line of the buyer's, in which "{price}" is the offer in percent.</summary>
    public void SetTalkContent(string text) => textContent.Text = Tr.Text(text).Replace("{price}", $"{MathF.Floor(priceData.priceRate)}");

    /// <summary>One ask too many has lost the sale.</summary>
    public void SetRejectStatus()
    {
        btnAccept.Node.Active = btnRefuse.Node.Active = btnTalk1.Node.Active = btnTalk2.Node.Active = false;
        btnGiveUp.Node.Active = true;
    }

    protected override void OnStart()
    {
        btnTalk1.Clicked += () => Ask(TreasureTalkPriceData.OPTION_BOLD);
        btnTalk2.Clicked += () => Ask(TreasureTalkPriceData.OPTION_CAREFUL);
        btnAccept.Clicked += () => Finish(SOLD);
        btnRefuse.Clicked += () => Finish(REFUSED);
        btnGiveUp.Clicked += () => Finish(GAVE_UP);
    }

    protected override void OnUpdate()
    {
        if (TimeUtil.RealIntervalPassed(ref _lastOnlienCheckTime, _CHECK_ONLINE_INTERVAL)) RefreshMoneyText();
    }

    private static void OnNPCLoaded(Node figure)
    {
        (figure.Position, figure.Scale) = (Vector2.Zero, FigureScale);
        figure.GetInChildren<Figure>(includeInactive: true)?.Play("idle");
    }

    private void RefreshFrame()
    {
        textName.Text = TreasureUtils.GetName(priceData.treasure);
        dImageContent.Show(TreasureUtils.GetTreasureImagePath(priceData.treasure));
        textTalk1.Text = Tr.Format("大胆要价\n成功率{0}%", $"{priceData.GetOption1Prob():G7}");
        textTalk2.Text = Tr.Format("谨慎要价\n成功率{0}%", $"{priceData.GetOption2Prob():G7}");
    }

    private void RefreshMoneyText()
    {
        textMoney.Text = DisplayUtils.ToSIPrefix(SceneData.Instance.cash);
        textHonor.Text = DisplayUtils.ToSIPrefix(PlayerData.Instance.honor);
    }

    private void RefreshNPC()
    {
        if (_isNPCLoad) return;
        _isNPCLoad = true;
        containerNPC.loadPath = GuestManager.GetAvatarPath(priceData.model.roleCfg);
        containerNPC.onCompleted = OnNPCLoaded;
        containerNPC.StartLoading();
    }

    private void Ask(int option) => new MEvent_TreasureSendTalkPrice { coreData = priceData, talkOption = option }.Dispatch();

    private void Finish(int ending)
    {
        AnalyticsEventProxy.Instance.TalkPrice(ending);
        new MEvent_TreasureSendTalkPriceResult { coreData = priceData, isAccept = ending == SOLD }.Dispatch();
        new MEvent_TreasureUITalkSaleClose().Dispatch();
    }
}
