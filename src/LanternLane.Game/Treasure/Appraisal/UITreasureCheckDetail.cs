/*
 * Shows one appraisal as a report popup. SetData stores the appraisal with its unfinished flag and
 * calls RefreshUI, which rebuilds claims, found words, price, gauges and verdict from that stored
 * state. The flag decides whether a verdict is shown and whether closing the report also sends the
 * close event of the probe panel. The refuse and accept buttons report the player's choice by
 * event, and both close through CloseAppraisal.
 */
namespace LanternLane.Game.Treasure;

/// <summary>The report: what the seller claimed against what the appraisal has found.</summary>
public sealed class UITreasureCheckDetail : Popup<MEvent_TreasureCheckUIDetailClose>
{
    private const float _DOUBTFUL_ALPHA = 0.35f;

    public Label textPrice = null!;
    public Label textName = null!;
    public Image imageContent = null!;
    public Template templateWordMatch = null!;
    public Template templateWord = null!;
    public Node tfWordMatchContainer = null!;
    public Node tfWordContainer = null!;
    public Node objNoWords = null!;

    /// <summary>The pictures of the gauges, from low to high.</summary>
    public Picture[] spriteRealMap = [], spriteRareMap = [];
    public Image progressRealImg = null!;
    public Image progressRareImg = null!;
    public Label textRare = null!;
    public Label textRareVal = null!;
    public Label textReal = null!;

    /// <summary>The verdicts of a finished appraisal, and the note that stands in for them until then.</summary>
    public Node objGenuine = null!, objFake = null!, objUnfinished = null!;
    public Button btnRefuse = null!;
    public Button btnAccept = null!;

    private readonly WordCellList _cellList = new();
    private bool _noFinish;

    public TreasureCoreData? coreData { get; private set; }

    /// <summary>
    /// Null until SetData has run, so the refresh and both click handlers test it first.
    /// </summary>
    public TreasureAbstractData? data => coreData?.originData;

    /// <param name="coreDataArg">The appraisal.</param>
    /// <param name="noFinish">The probe panel is still open underneath.</param>
    public void SetData(TreasureCoreData coreDataArg, bool noFinish)
    {
        (coreData, _noFinish) = (coreDataArg, noFinish);
        RefreshUI();
    }

    /// <summary>
    /// Reads everything afresh from coreData, so it can be repeated. Without an appraisal or a
    /// config row it returns before touching the panel.
    /// </summary>
    public void RefreshUI()
    {
        if (coreData == null || data?.GetCfg() is not { } cfg) return;
        // A word id of 0 is dropped: points with ids 4, 0 and 7 give [4, 7], so claim 7 matches
        // below and claim 9 does not.
        int[] found = [.. coreData.cache.wordList.Select(point => point.wordId).Where(wordId => wordId != 0)];
        // The old cells must go first, or a second refresh would list each claim twice.
        tfWordMatchContainer.DestroyChildren();
        foreach (var claim in data.wordDisplay)
        {
            var cell = Tr.Instantiate<UITreasureWordMatchCell>(templateWordMatch, tfWordMatchContainer);
            cell.SetData(claim, cfg.lv, data.hasChecked);
            cell.SetMatch(found.Contains(claim));

            // Until the end, a claim that has not been borne out may still be true.
            cell.objNoMatch.Alpha = _noFinish ? _DOUBTFUL_ALPHA : 1;
        }
        _cellList.Show(found, cfg.lv, data.hasChecked, templateWord, tfWordContainer);
        objNoWords.Active = found.Length == 0;
        textName.Text = Tr.Text(cfg.preIdentityName);
        textPrice.Text = $"${TreasureUtils.GetDisplayPrice(data)}";
        RefreshGauges(coreData.Rarity, coreData.cache.displayRealVal);
        // One of these three nodes is active at a time; while the appraisal is unfinished, neither
        // verdict gives the answer away.
        objUnfinished.Active = _noFinish;
        objGenuine.Active = !_noFinish && !data.isFake;
        objFake.Active = !_noFinish && data.isFake;
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnRefuse.Clicked += OnClickRefuse;
        btnAccept.Clicked += OnClickAccept;
    }

    protected override void OnDestroy() => _cellList.CleanCell();

    /// <summary>
    /// The two scales differ: rarity is a fraction, authenticity a percentage. A rarity of 0.456
    /// fills 0.456 of its gauge and reads 45, cut and not rounded; an authenticity of 86 fills 0.86
    /// and reads 86%.
    /// </summary>
    private void RefreshGauges(float rarity, int authenticity)
    {
        (progressRareImg.Picture, progressRareImg.Fill) = (GaugePictures.For(rarity, spriteRareMap), rarity);
        textRare.Text = TreasureUtils.GetRareString(rarity);
        textRareVal.Text = $"{(int)(rarity * 100)}";
        var share = authenticity / 100f;
        (progressRealImg.Picture, progressRealImg.Fill) = (GaugePictures.For(share, spriteRealMap), share);
        textReal.Text = $"{authenticity}%";
    }

    /// <summary>
    /// Closing does not clear coreData, so the event can still carry the piece afterwards.
    /// </summary>
    private void OnClickRefuse()
    {
        if (data == null) return;
        CloseAppraisal();
        new MEvent_GuestRefuseSale { data = data }.Dispatch();
    }

    /// <summary>
    /// The report stays open here; it closes only when the receiver of the event calls uiCallback.
    /// </summary>
    private void OnClickAccept()
    {
        if (data != null) new MEvent_TreasureSendAccept { data = data, uiCallback = CloseAppraisal }.Dispatch();
    }

    private void CloseAppraisal()
    {
        if (_noFinish) new MEvent_TreasureCheckUIClose().Dispatch();
        OnClickClose();
    }
}
