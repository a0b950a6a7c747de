/*
 * Draws a campaign row and, on a tap, dispatches it as a request without checking level or price
 * here; the handler has to decide.
 */
namespace LanternLane.Game.Panels;

/// <summary>One campaign. A tap asks for it even while it is locked, and is told why not.</summary>
public sealed class UITreasureMarketingCell : Component
{
    public Button btnSelf = null!;
    public Node objUnlock = null!;
    public Node objLock = null!;
    public Label textName = null!;
    public Label textDesc = null!;
    public Label textPrice = null!;
    public Label textLock = null!;
    public DynamicImageContainer imageContent = null!;

    private MarketingConfigData _cfg = null!;

    public void SetData(MarketingConfigData campaign)
    {
        _cfg = campaign;
        RefreshUI();
    }

    public void RefreshUI()
    {
        imageContent.Show(_cfg.path);
        // The picture is shown on both faces, but name, price and description are written only
        // once the campaign is unlocked, so RefreshUI must run again after a level gain.
        if (!LockedFace.Show(UnlockConfig.FUNC_MARKTETING, _cfg.index, objUnlock, objLock, textLock)) return;
        textName.Text = Tr.Text(_cfg.name);
        textPrice.Text = $"{_cfg.price}";
        // Local copies, so the lambda does not depend on a later change of _cfg.
        var (cfg, length) = (_cfg, TimeUtil.FormatCountdownString(_cfg.time, "D"));
        textDesc.Write(() => $"{Tr.Text(cfg.descri1)}\n{Tr.Text(cfg.descri2)}\n{Tr.Format("生效时间:{0}", length)}\n");
    }

    protected override void OnStart() => btnSelf.Clicked += OnClickSelf;

    private void OnClickSelf() => new MEvent_TreasureSendMarketing { cfg = _cfg }.Dispatch();
}
