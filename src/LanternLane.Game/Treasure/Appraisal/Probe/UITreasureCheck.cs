/*
 * Runs the appraisal panel: SetData lays out the points of a layer, and OnFixedStep steers the
 * probe, samples the signal and drives the effects. calcPart does the sampling and takes found
 * points out of _pointList and _wordList, which this class fills. When a layer is done, calcPart
 * calls EndLayer, which stops the probe until SetData brings the next one. The buttons change
 * nothing in the sale themselves; they dispatch events. OnStart must have sized the sample array
 * before the first sample is taken.
 */
namespace LanternLane.Game.Treasure;

/// <summary>The appraisal itself: the player steers a probe over the piece and follows its signal to the hidden points, layer by layer.</summary>
public sealed partial class UITreasureCheck : Component
{
    private const float _drawInterval = 0.03f;
    private const float _BASE_RANGE = 80;
    private const float _FULL_SCALE_RANGE = 128;

    public Image imageReal = null!;

    /// <summary>The scan picture, which shows only through the lens.</summary>
    public Image imageVisual = null!;
    public Node tfPointContainer = null!;
    public Template templatePoint = null!;
    public Button btnAccept = null!;
    public Button btnRefuse = null!;
    public Button btnDetail = null!;
    public Button btnCharge = null!;
    public Button btnGroupTriggerBack = null!;
    public Button btnGroupTriggerEnter = null!;
    public Node objBtnGroupShow = null!;
    public Node objBtnGroupHide = null!;

    /// <summary>Seconds for which a point must stay inside the innermost ring.</summary>
    public float statsWaitingSec = 1;

    /// <summary>The number of samples in the graph.</summary>
    public int statCount = 70;

    /// <summary>The signal of a key point.</summary>
    public float statTotalHeight = 130;

    /// <summary>The bounds of an ordinary point's signal.</summary>
    public float statFakeHeightMin = 60, statFakeHeightMax = 100;

    /// <summary>The width of the noise on the signal.</summary>
    public float statRndRange = 10;

    /// <summary>
    /// Runs parallel to _wordList: the marker at an index belongs to the point at the same index,
    /// so both must be added to and removed from together.
    /// </summary>
    private readonly List<Node> _pointList = [];
    private readonly List<TreasureGameWord> _wordList = [];
    /// <summary>
    /// Keyed by the point's own index field, not by its place in the lists, which shifts when a
    /// point is removed.
    /// </summary>
    private readonly Dictionary<int, double> _statsTimeMap = [];
    private double _lastDrawTime = -30;
    private bool _isShowBtnGroup;

    public UITreasureCheck() => (calcPart, vfxPart) = (new(this), new(this));

    public TreasureCoreData? coreData { get; private set; }

    public TreasureLayerData? layerData { get; private set; }

    public UITreasureCheckCalcPart calcPart { get; }

    public UITreasureCheckVfxGroup vfxPart { get; }

    /// <summary>The signal's samples, newest first.</summary>
    public float[] valLineArr { get; private set; } = [];

    /// <summary>Shows a layer. The probe stays where it is.</summary>
    public void SetData(TreasureCoreData coreDataArg, TreasureLayerData layerDataArg)
    {
        isStopRunning = false;
        ClearPoints();
        // Must come before the new layer is stored: layerData still holds the previous one here,
        // so the scan effect is skipped for the first layer.
        if (layerData != null) vfxPart.ShowScanVfx();
        (coreData, layerData) = (coreDataArg, layerDataArg);
        RefreshBattery();
        RefreshBatteryPt();
        RefreshPoints();
        RefreshChangeValue();
        vfxPart.RefreshUI();
        UpdateForRecoverText();
    }

    /// <summary>
    /// Turns a range into a scale of the probe, whose full size stands for 128. The base range of
    /// 80 gives 0.625; with a tech effect of 10 it becomes 88 and gives 0.6875.
    /// </summary>
    public void SetRange(float range) => rectChecker.Scale = new Vector2(range / _FULL_SCALE_RANGE);

    /// <summary>
    /// Only adds, so ClearPoints has to run first or the old markers would stay beside the new
    /// ones. Without a layer it adds nothing.
    /// </summary>
    public void RefreshPoints()
    {
        foreach (var point in layerData?.wordList ?? [])
        {
            var marker = templatePoint.Instantiate(tfPointContainer);
            marker.Position = point.pos;
            _pointList.Add(marker);
            _wordList.Add(point);
            // Zero means that no strength has been drawn yet. The value is kept on the point, so
            // an ordinary one does not change its strength when it is laid out again.
            if (point.statValue == 0) point.statValue = point.isFake ? Chance.Range(statFakeHeightMin, statFakeHeightMax) : statTotalHeight;
        }
    }

    public void RefreshBtnGroup() => (objBtnGroupShow.Active, objBtnGroupHide.Active) = (_isShowBtnGroup, !_isShowBtnGroup);

    /// <summary>Takes the layer's points away and holds the probe still until the next layer.</summary>
    internal void EndLayer()
    {
        // This empties the timers as well, so no time spent in a ring is carried into the next
        // layer.
        ClearPoints();
        isStopRunning = true;
    }

    protected override void OnStart()
    {
        (maxHalfWidth, maxHalfHeight) = (imageReal.Node.Size.X / 2, imageReal.Node.Size.Y / 2);
        ignoreDistance = rectChecker.Size.X * ignoreDistanceFactor;
        SetRange(_BASE_RANGE * (1 + GrowthUtils.GetTechEffect(TechTypeID.CHECK_HANDLE_SIZE) * 0.01f));
        // Multiplies the field in place, so it must run once per panel. With a speed of 10 and an
        // effect of 20 the probe moves 12 units a step.
        speed *= 1 + GrowthUtils.GetTechEffect(TechTypeID.CHECK_HANDLE_SPEED) * 0.01f;
        objMoveSfx.Get<AudioSource>()?.Volume = SimpleAudioManager.Instance.totalVolumn;
        // The samples and the line's points share one length, statCount.
        valLineArr = new float[statCount];
        uiLine.Points = new Vector2[statCount];
        RefreshLineGraphic();

        btnAccept.Clicked += OnClickAccept;
        btnRefuse.Clicked += OnClickRefuse;
        btnDetail.Clicked += OnClickDetail;
        btnCharge.Clicked += OnClickCharge;
        btnGroupTriggerBack.Clicked += OnClickBtnGroupChange;
        btnGroupTriggerEnter.Clicked += OnClickBtnGroupChange;
        RefreshBtnGroup();
    }

    protected override void OnFixedStep()
    {
        if (Node.IsDoomed) return;
        // Goes first, so that the sample is taken at the probe's new place and the sound below
        // sees this step's _isMoving.
        UpdatePad();
        if (Clock.Time - _lastDrawTime > _drawInterval) UpdateSignal();
        UpdateForRecoverText();
        vfxPart.RefreshAnimSpeed();
        vfxPart.UpdateCheckCleanTrail();
        UpdateMoveSound();
    }

    protected override void OnDestroy()
    {
        calcPart.Dispose();
        vfxPart.Dispose();
        if (_tcStop != null) EndFreeze();
    }

    private void UpdateSignal()
    {
        _lastDrawTime = Clock.Time;
        // While the probe is stopped or no point is left, no sample is added and the graph keeps
        // its last shape.
        if (!isStopRunning && _wordList.Count > 0)
        {
            // Has to run before CalcStatTimeDelay, which works on the list of points in the
            // innermost ring that this call fills.
            calcPart.CalcStatsValues(_pointList, _wordList);
            if (calcPart.CalcStatTimeDelay(_pointList, _wordList, _statsTimeMap)) RefreshChangeValue();
        }
        RefreshLineGraphic();
        RefreshDwell();
    }

    private void ClearPoints()
    {
        tfPointContainer.DestroyChildren();
        _pointList.Clear();
        _wordList.Clear();
        _statsTimeMap.Clear();
    }

    private void OnClickAccept()
    {
        // Close is handed over as the callback and runs after payment, so a purchase that does not
        // go through leaves the panel open.
        if (coreData != null) new MEvent_TreasureSendAccept { data = coreData.originData, uiCallback = Close }.Dispatch();
    }

    private void OnClickRefuse()
    {
        if (coreData == null) return;
        Close();
        new MEvent_GuestRefuseSale { data = coreData.originData }.Dispatch();
    }

    private void OnClickDetail()
    {
        // noFinish marks a look at the report during the appraisal, which leaves the probe open
        // beneath it.
        if (coreData != null) new MEvent_TreasureCheckUIDetailOpen { data = coreData, noFinish = true }.Dispatch();
    }

    private static void OnClickCharge() => TreasureCoreUtils.SendADCharge();

    private void OnClickBtnGroupChange()
    {
        _isShowBtnGroup = !_isShowBtnGroup;
        RefreshBtnGroup();
    }

    private static void Close() => new MEvent_TreasureCheckUIClose().Dispatch();
}
