/*
 * Measures how near the probe is to the hidden points and collects those it has dwelt on. The
 * panel calls CalcStatsValues and then CalcStatTimeDelay at each sample; the first leaves the
 * points of the innermost ring in _wordTempBuffer for the second. Both work on the panel's own
 * lists and remove found points from them. A key point, or a full value, ends the layer, and after
 * a pause an event asks for the next layer or the final report.
 */
namespace LanternLane.Game.Treasure;

/// <summary>The probe's signal, and the collecting of the points on which it rests.</summary>
public sealed class UITreasureCheckCalcPart(UITreasureCheck mainUI) : IDisposable
{
    private const int _LAYER_PAUSE_MS = 2000;
    private const int _FINISH_PAUSE_MS = 1700;

    private static readonly int[] _missionCheckInfo = [MissionConst.CHECK_INFO];

    /// <summary>The points inside the innermost ring at the last sample.</summary>
    private readonly List<TreasureGameWord> _wordTempBuffer = [];
    private readonly List<int> _deleteKeysBuffer = [];
    private TimeCounter? _tcPause;

    /// <summary>Adds a sample to the graph: the strongest signal of any point, which falls by one notch with each ring.</summary>
    public void CalcStatsValues(List<Node> markers, List<TreasureGameWord> points)
    {
        _wordTempBuffer.Clear();
        // Without a config there are no rings, so the signal is 0 and no point can be found.
        var rings = mainUI.coreData?.originData.GetCfg()?.distanceArr ?? [];
        // The tech effect shrinks distances instead of widening the rings: an effect of 10 makes a
        // distance of 100 count as 90.
        var nearness = 1 - GrowthUtils.GetTechEffect(TechTypeID.CHECK_DITECT_RANGE) * 0.01f;
        var signal = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var distance = Vector2.Distance(markers[i].Position, mainUI.rectChecker.Position) * nearness;
            for (var ring = 0; ring < rings.Length; ring++)
            {
                if (distance >= rings[ring]) continue;
                var noise = (Chance.Value - 0.5f) * mainUI.statRndRange;
                // The loop runs on through the wider rings, and the maximum keeps the best result.
                // With three rings of 40, 80 and 120, a key point of 130 at distance 60 gives
                // about 86.7 from the second and 43.3 from the third, each with noise of up to 5
                // either way. Starting from 0, the signal cannot go negative.
                signal = Math.Max(signal, points[i].statValue - mainUI.statTotalHeight / rings.Length * ring + noise);
                if (ring == 0) _wordTempBuffer.Add(points[i]);
            }
        }
        var samples = mainUI.valLineArr;
        // Shifts the samples back by one, which drops the oldest and frees the first place.
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = signal;
    }

    /// <summary>Collects the points that have stayed in the innermost ring for long enough; true when there was one.</summary>
    /// <param name="markers">The marker of each of the points.</param>
    /// <param name="points">What is left of the layer.</param>
    /// <param name="timers">When each point entered the ring, by its index.</param>
    public bool CalcStatTimeDelay(List<Node> markers, List<TreasureGameWord> points, Dictionary<int, double> timers)
    {
        if (mainUI.coreData is not { } coreData) return false;
        double now = TimeUtil.shareRealTimeSincePlay;
        // Must precede the loop, which reads a timer for each buffered point and would fail on a
        // missing key.
        UpdateTimers(timers, now);

        bool foundAny = false, foundKey = false;
        foreach (var point in _wordTempBuffer)
        {
            // A point entered at 12.0 with a wait of 1 is collected at the first sample from 13.0
            // on, if no sample in between found it outside the ring.
            if (now - timers[point.index] < mainUI.statsWaitingSec) continue;
            timers.Remove(point.index);
            var at = points.IndexOf(point);
            if (at < 0) continue;
            foundAny = true;
            // The operator does not short-circuit, so Collect runs even when a key point has been
            // found already.
            foundKey |= Collect(coreData, markers[at], point);
            Announce(point);
            markers[at].Destroy();
            markers.RemoveAt(at);
            points.RemoveAt(at);
        }

        if (foundKey)
        {
            // A key point brings in the rest of the layer too, without toast, sound or mission
            // count. This has to come before EndLayer, which empties both lists.
            for (var i = 0; i < points.Count; i++) Collect(coreData, markers[i], points[i]);
            EndLayer(coreData, _LAYER_PAUSE_MS);
        }
        else if (foundAny && CheckFinishProcess())
        {
            EndLayer(coreData, _FINISH_PAUSE_MS);
        }
        return foundAny;
    }

    /// <summary>
    /// With no core data the comparison is with null and gives false.
    /// </summary>
    public bool CheckFinishProcess() => mainUI.coreData?.cache.realVal >= TreasureCoreUtils.FULL_REAL_VAL;

    public void Dispose() => _tcPause?.dispose();

    /// <summary>
    /// Starts a timer for points that have entered the ring and drops those of points that have
    /// left it. TryAdd keeps the first entry time while a point stays, and leaving even for one
    /// sample starts the wait afresh.
    /// </summary>
    private void UpdateTimers(Dictionary<int, double> timers, double now)
    {
        _deleteKeysBuffer.Clear();
        foreach (var index in timers.Keys) _deleteKeysBuffer.Add(index);
        foreach (var point in _wordTempBuffer)
        {
            timers.TryAdd(point.index, now);
            _deleteKeysBuffer.Remove(point.index);
        }
        foreach (var index in _deleteKeysBuffer) timers.Remove(index);
    }

    private bool Collect(TreasureCoreData coreData, Node marker, TreasureGameWord point)
    {
        // The trail starts at the marker's place, so the marker must still exist here.
        mainUI.vfxPart.AddTrailVfx(marker, point);
        return TreasureCoreUtils.AddInfomationPoint(coreData, point);
    }

    private void Announce(TreasureGameWord point)
    {
        SfxUtils.Play(point.wordId != 0 ? "sfx_getPoint1" : "sfx_getPoint2");
        mainUI.vfxPart.PlayWordFound(point);
        MissionData.Instance.historyCheckInfos++;
        MissionStatusChecker.HandleConditionChanged(_missionCheckInfo);
    }

    private void EndLayer(TreasureCoreData coreData, int pauseMs)
    {
        mainUI.EndLayer();
        _tcPause = new TimeCounter(pauseMs, autoDispose: true, () =>
        {
            // The panel may have gone during the pause, and then no event is sent.
            if (mainUI.Node.IsDoomed) return;
            if (CheckFinishProcess()) new MEvent_TreasureSendCheckFinish { coreData = coreData }.Dispatch();
            else new MEvent_TreasureSendNextLayer { coreData = coreData }.Dispatch();
        });
        _tcPause.Start();
    }
}
