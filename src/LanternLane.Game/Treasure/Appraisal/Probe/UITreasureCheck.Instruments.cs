/*
 * Turns the appraisal's findings, the player's batteries and the probe's signal into readouts on
 * the panel. RefreshChangeValue handles what a collected point changes, while the other refresh
 * methods each redraw one instrument. Some remember what they last showed and return early when
 * nothing differs. The samples in valLineArr and the times in _statsTimeMap are only read here.
 */
namespace LanternLane.Game.Treasure;

// The gauges, the batteries and the signal graph.
public sealed partial class UITreasureCheck
{
    private const float _GAUGE_SECONDS = 1;
    private const float _LEAST_RARITY_FLASHED = 0.05f;
    private const float _SAMPLE_SPACING = 5;
    private const float _LINE_BASE = 10;

    public Image progressRealImg = null!;
    public Image progressRareImg = null!;
    public Label textReal = null!;
    public Label textRare = null!;

    /// <summary>The pictures of the gauges, from low to high.</summary>
    public Picture[] spriteRealMap = [], spriteRareMap = [];
    public Label textValueProgress = null!;
    public Label textValueLayer = null!;
    public Polyline uiLine = null!;

    /// <summary>The ring that closes round the lens while the probe rests on a point.</summary>
    public Image imageDwell = null!;
    public Slider sliderAPProgress = null!;
    public Node[] objBatteryList = [], objBatteryEmptyList = [];
    public Label textBatteryTime = null!;

    /// <summary>
    /// No real charge count is -1, so the first refresh always draws.
    /// </summary>
    private int _lastBatteryNum = -1;
    private int _lastCurLayer = -1;
    private (long second, int ap) _recoverShown = (-1, -1);

    public void RefreshChangeValue()
    {
        if (coreData?.originData.GetCfg() == null) return;
        var cache = coreData.cache;
        var rarity = coreData.Rarity;
        // MoveGauge comes first so that the gauge moves even when the rarity is too low to flash.
        // One word of 20 is exactly 0.05 and does not flash.
        if (MoveGauge(progressRareImg, spriteRareMap, rarity) && rarity > _LEAST_RARITY_FLASHED) vfxPart.ShowRareChange();
        textRare.Text = TreasureUtils.GetRareString(rarity);
        if (MoveGauge(progressRealImg, spriteRealMap, cache.displayRealVal / 100f)) vfxPart.ShowRealChange();
        textReal.Text = $"{cache.displayRealVal}%";
        // Halves round up: 1 point of 8 is 12.5 and shows 13%, where the default rounding would
        // give 12%.
        textValueProgress.Text = $"{Math.Round(100.0 * cache.wordList.Count / coreData.totalInfoCount, MidpointRounding.AwayFromZero)}%";
        // Keep this check last, since whatever follows it is skipped while the layer stays the
        // same.
        if (cache.curLayer == _lastCurLayer) return;
        _lastCurLayer = cache.curLayer;
        // The total comes first: the second of three layers reads 3-2.
        textValueLayer.Text = $"{coreData.layerDatas.Length}-{cache.curLayer + 1}";
    }

    public void RefreshLineGraphic()
    {
        // Overwrites points in place, so the line must already hold one for each sample. Sample 0
        // sits at the left edge, and a zero sample is drawn at height 10.
        for (var k = 0; k < valLineArr.Length; k++) uiLine.Points[k] = new Vector2(k * _SAMPLE_SPACING, valLineArr[k] + _LINE_BASE);
    }

    public void RefreshBattery() => sliderAPProgress.Value = (float)PlayerData.Instance.apContent / TreasureCoreUtils.GetMaxPower();

    public void RefreshBatteryPt()
    {
        var ap = PlayerData.Instance.ap;
        if (ap == _lastBatteryNum) return;
        _lastBatteryNum = ap;
        // With 2 charges the first two slots show full and the rest empty. Slots beyond apMax are
        // left as they are.
        for (var k = 0; k < Math.Min(GlobalConfig.Instance.apMax, objBatteryList.Length); k++)
        {
            (objBatteryList[k].Active, objBatteryEmptyList[k].Active) = (k < ap, k >= ap);
        }
    }

    public void UpdateForRecoverText()
    {
        (long, int) now = (TimeUtil.share2019TimeSec, PlayerData.Instance.ap);
        // The text is written again only when the second or the charge count has changed.
        if (now == _recoverShown) return;
        _recoverShown = now;
        textBatteryTime.Write(() => TreasureUtils.GetRecoverTimeStr());
    }

    private void RefreshDwell()
    {
        var now = TimeUtil.shareRealTimeSincePlay;
        double earliest = now;
        // The point rested on longest drives the ring. With no entries, earliest stays at now and
        // the ring is empty.
        foreach (var since in _statsTimeMap.Values) earliest = Math.Min(earliest, since);
        imageDwell.Fill = (float)(now - earliest) / statsWaitingSec;
    }

    /// <returns>Whether the gauge has anywhere to go.</returns>
    private static bool MoveGauge(Image gauge, Picture[] pictures, float value)
    {
        // The picture follows the target value, so the colour changes at once while the fill takes
        // a second to arrive.
        gauge.Picture = GaugePictures.For(value, pictures);
        if (gauge.Fill == value) return false;
        // Ends a tween still running, which would otherwise pull the fill towards its older
        // target.
        Tween.KillAll(gauge.Node);
        Tween.Fill(gauge, value, _GAUGE_SECONDS);
        return true;
    }
}
