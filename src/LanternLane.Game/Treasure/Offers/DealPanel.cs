/*
 * Lays out a deal: the picture of a piece, its guest, and the player's cash and honor. A subclass
 * sets data before it calls ShowTreasure, which builds the image path from it, and hands a guest
 * to ShowGuest; both loads end in their onCompleted handlers. OnStart ties the buttons to the two
 * abstract handlers, so an override has to call the base.
 */
namespace LanternLane.Game.Treasure;

/// <summary>A guest, a piece and a price for it, under the shop's purse: what buying from a seller and selling to a VIP both show.</summary>
public abstract class DealPanel<TClose> : Popup<TClose> where TClose : ModuleEvent, new()
{
    private const float _CHECK_ONLINE_INTERVAL = 0.5f;

    public Label textPrice = null!;
    public Label textName = null!;
    public Label textMoney = null!;
    public Label textHonor = null!;
    public DynamicImageContainer dImageContent = null!;
    public DynamicTemplateContainer containerNPC = null!;
    public Button btnRefuse = null!;
    public Button btnAccept = null!;

    private float _lastOnlienCheckTime = -30;

    public TreasureAbstractData data { get; protected set; } = null!;

    protected override bool ClosesOnBackKey => false;

    /// <summary>From world units to the canvas, turned so that the guest faces the piece.</summary>
    protected abstract Vector2 FigureScale { get; }

    protected abstract void OnClickRefuse();

    protected abstract void OnClickAccept();

    protected override void OnStart()
    {
        base.OnStart();
        btnRefuse.Clicked += OnClickRefuse;
        btnAccept.Clicked += OnClickAccept;
    }

    protected override void OnUpdate()
    {
        // Polls twice a second, because nothing here listens for changes of cash or honor. A sum
        // earned while the panel is open shows within about half a second.
        if (TimeUtil.RealIntervalPassed(ref _lastOnlienCheckTime, _CHECK_ONLINE_INTERVAL)) RefreshMoneyText();
    }

    protected void RefreshMoneyText()
    {
        textMoney.Text = DisplayUtils.ToSIPrefix(SceneData.Instance.cash);
        textHonor.Text = DisplayUtils.ToSIPrefix(PlayerData.Instance.honor);
    }

    protected void ShowTreasure()
    {
        // Set before Show, so that a load which completes inside the call still reaches the
        // handler.
        dImageContent.onCompleted = OnTreasureLoaded;
        dImageContent.Show(TreasureUtils.GetTreasureImagePath(data));
    }

    protected void ShowGuest(GuestModel guest)
    {
        containerNPC.loadPath = GuestManager.GetAvatarPath(guest.roleCfg);
        containerNPC.onCompleted = OnNPCLoaded;
        containerNPC.StartLoading();
    }

    protected virtual void OnTreasureLoaded(string path, Picture? sp)
    {
        if (sp != null && dImageContent.imageTarget is { } image) DisplayUtils.ApplyImagePivotToSprite(image, sp);
    }

    private void OnNPCLoaded(Node go)
    {
        (go.Position, go.Scale) = (Vector2.Zero, FigureScale);
        // Inactive nodes are searched too, so a figure that is switched off still gets its idle
        // animation.
        if (go.GetInChildren<Figure>(includeInactive: true) is { } figure) GuestUtils.ChangeAvatarAnim(figure, GuestAnimAction.COMMON_IDLE, strict: true);
    }
}
