/*
 * Shows one buyer's offer for one treasure and turns the player's choice into events. SetData
 * stores the haggle and its piece and draws everything. The two ask buttons dispatch a request
 * with the chosen option and change nothing here, so whoever handles it must call RefreshUI,
 * SetTalkContent or SetRejectStatus to show the answer. The three closing buttons meet in Finish,
 * which reports the ending and closes the panel.
 */
namespace LanternLane.Game.Panels;

/// <summary>The haggle with a VIP buyer. It closes only by selling, refusing or giving up.</summary>
public sealed class UITreasureTalkSale : DealPanel<MEvent_TreasureUITalkSaleClose>
{
    // How the analytics know the three endings.
    private const int _REFUSED = 0;
    private const int _GAVE_UP = 1;
    private const int _SOLD = 2;

    public Label textContent = null!;
    public Label textTalk1 = null!;
    public Label textTalk2 = null!;
    public Node objOffer = null!;
    public Label textWithdrawn = null!;
    public Button btnGiveUp = null!;
    public Button btnTalk1 = null!;
    public Button btnTalk2 = null!;

    /// <summary>
    /// Set by the first RefreshNPC, so the redraws that follow each change of price leave the
    /// guest's figure alone.
    /// </summary>
    private bool _isNPCLoad;

    public TreasureTalkPriceData priceData { get; private set; } = null!;

    public GuestModel model => priceData.model;

    protected override Vector2 FigureScale => new(-100, 100);

    public void SetData(TreasureTalkPriceData haggle)
    {
        (priceData, data) = (haggle, haggle.treasure);
        // Giving up is offered only after SetRejectStatus; until then the player accepts, refuses
        // or asks again.
        btnGiveUp.Node.Active = false;
        RefreshUI();
    }

    public void RefreshUI()
    {
        RefreshFrame();
        RefreshMoneyText();
        RefreshNPC();
        RefreshPrice();
    }

    /// <summary>Shows a line of the buyer's, in which "{price}" is the offer in percent.</summary>
    public void SetTalkContent(string text)
    {
        // Read once, outside the lambda, so the line keeps the offer it was spoken with. Rounded
        // down: 87.9 is shown as 87.
        var price = MathF.Floor(priceData.priceRate);
        textContent.Write(() => Tr.Text(text).Replace("{price}", $"{price}"));
    }

    /// <summary>One ask too many has lost the sale, and the offer with it.</summary>
    public void SetRejectStatus()
    {
        objOffer.Active = false;
        textWithdrawn.Node.Active = true;
        // With these four hidden, the give-up button is the one way left to reach Finish.
        btnAccept.Node.Active = btnRefuse.Node.Active = btnTalk1.Node.Active = btnTalk2.Node.Active = false;
        btnGiveUp.Node.Active = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnTalk1.Clicked += OnClickTalk1;
        btnTalk2.Clicked += OnClickTalk2;
        btnGiveUp.Clicked += OnClickFail;
    }

    protected override void OnClickAccept() => Finish(_SOLD);

    protected override void OnClickRefuse() => Finish(_REFUSED);

    private void OnClickFail() => Finish(_GAVE_UP);

    private void OnClickTalk1() => Ask(TreasureTalkPriceData.OPTION_BOLD);

    private void OnClickTalk2() => Ask(TreasureTalkPriceData.OPTION_CAREFUL);

    private void RefreshFrame()
    {
        // G7 keeps at most seven significant digits, so a chance of 30.000001 is written as 30.
        var (bold, careful) = ($"{priceData.GetOption1Prob():G7}", $"{priceData.GetOption2Prob():G7}");
        textName.WriteName(data);
        ShowTreasure();
        textTalk1.Write(() => Tr.Format("大胆要价\n成功率{0}%", bold));
        textTalk2.Write(() => Tr.Format("谨慎要价\n成功率{0}%", careful));
    }

    private void RefreshNPC()
    {
        if (_isNPCLoad) return;
        _isNPCLoad = true;
        ShowGuest(model);
    }

    private void RefreshPrice() => textPrice.Text = $"${priceData.GetCurrentPrice()}";

    private void Ask(int option) => new MEvent_TreasureSendTalkPrice { coreData = priceData, talkOption = option }.Dispatch();

    private void Finish(int ending)
    {
        AnalyticsEventProxy.Instance.TalkPrice(ending);
        // Refusing and giving up both send isAccept false; only the analytics call above tells
        // them apart.
        new MEvent_TreasureSendTalkPriceResult { coreData = priceData, isAccept = ending == _SOLD }.Dispatch();
        Close();
    }
}
