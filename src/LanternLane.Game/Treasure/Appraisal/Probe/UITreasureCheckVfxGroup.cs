/*
 * Shows what the other parts of the panel have worked out: it reads the panel's nodes, samples and
 * layer, and changes no appraisal data. Each collected point sends a trail from its marker to a
 * target, and the rare and real flashes are delayed by the same flight time so that they meet it.
 * The panel calls RefreshAnimSpeed and UpdateCheckCleanTrail on each fixed step, and Dispose when
 * it is destroyed.
 */
namespace LanternLane.Game.Treasure;

/// <summary>Plays the probe panel's effects. Trails and flashes outlive a layer, but not the panel.</summary>
public sealed class UITreasureCheckVfxGroup(UITreasureCheck mainUI) : IDisposable
{
    private const float _trailFlyTime = 1.5f;
    private const string _RING_CLIP = "fx_ui_ring_anim013";
    private const float _RING_SPEED_GAIN = 5;
    private const float _GLOW_FOLLOW = 0.25f;

    private readonly List<Node> _tfTempList = [];
    private double _lastNewTrailTime = -1;
    private TimeCounter? _tcRare;
    private TimeCounter? _tcReal;

    public Node? objVfxBg { get; private set; }

    public void RefreshUI() => RefreshVfxBg();

    public void RefreshVfxBg()
    {
        objVfxBg?.Destroy();
        objVfxBg = TryGetVfxBg()?.Instantiate(mainUI.tfVfxBgNode);
    }

    /// <summary>
    /// Falls back to the default template when there is no layer or its level has none of its own.
    /// </summary>
    public Template? TryGetVfxBg() =>
        mainUI.layerData is { } layer && mainUI.templateVfxBgMap.TryGetValue(layer.level, out var own) ? own : mainUI.templateDefaultVfxBg;

    public void ShowScanVfx()
    {
        mainUI.objVfxScan.Restart();
        SfxUtils.Play("sfx_layerPass");
    }

    /// <summary>Flashes the battery that has just been opened.</summary>
    public void CostBattery()
    {
        // Reads the battery count after the spend: with 2 left, index 2 is the third icon, the one
        // just used. An index with no icon shows no flash.
        if (mainUI.objBatteryList.ElementAtOrDefault(PlayerData.Instance.ap) is not { } icon) return;
        mainUI.tfVfxUseBattery.WorldPosition = icon.WorldPosition;
        mainUI.tfVfxUseBattery.Restart();
    }

    public void AddTrailVfx(Node marker, TreasureGameWord point)
    {
        var trail = (point.isFake ? mainUI.templateVfxTrailNormal : mainUI.templateVfxTrailSpec).Instantiate(mainUI.tfVfxTrail);
        trail.WorldPosition = marker.WorldPosition;
        Tween.Move(trail, mainUI.tfTrailTarget.WorldPosition, _trailFlyTime).WithEase(Ease.InCubic).OnComplete(() =>
        {
            _tfTempList.Remove(trail);
            trail.Destroy();
        });
        // The trail takes itself out on arrival; the list is for those whose tween does not get
        // that far.
        _tfTempList.Add(trail);
        _lastNewTrailTime = Clock.Time;
    }

    /// <summary>Clears away any trail that should long since have arrived.</summary>
    public void UpdateCheckCleanTrail()
    {
        // Counts from the newest trail, so with a flight of 1.5 seconds the sweep waits until more
        // than 3 seconds have passed without a new one.
        if (_tfTempList.Count == 0 || Clock.Time - _lastNewTrailTime <= 2 * _trailFlyTime) return;
        foreach (var trail in _tfTempList) trail.Destroy();
        _tfTempList.Clear();
        _lastNewTrailTime = -1;
    }

    public void PlayWordFound(TreasureGameWord point)
    {
        var found = point.isFake ? "发现信息" : "发现关键信息,完成本层鉴定";
        // A point without a row in the word config gets the first line of the toast alone.
        var word = TreasureWordConfig.Instance.TryGetCfg(point.wordId, out var row) ? row.name : null;
        mainUI.textWordToast.Write(() => word == null ? Tr.Text(found) : $"{Tr.Text(found)}\n{Tr.Format("发现特性【{0}】", Tr.Text(word))}");
        mainUI.animWordToast.Node.Restart();
    }

    public void ShowRareChange() => FlashOnArrival(ref _tcRare, mainUI.rectTfVfxRareChange);

    public void ShowRealChange() => FlashOnArrival(ref _tcReal, mainUI.rectTfVfxRealChange);

    /// <summary>The stronger the signal, the faster the ring turns and the brighter it glows.</summary>
    public void RefreshAnimSpeed()
    {
        // Before OnStart the array is empty and there is nothing to show; the height check keeps
        // the division below from a zero or tiny divisor.
        if (mainUI.valLineArr is not [var newest, ..] || mainUI.statTotalHeight <= 1) return;
        var strength = newest / mainUI.statTotalHeight;
        // A signal of 65 out of 130 is a strength of 0.5 and a speed of 3.5. Noise can lift the
        // strength a little above 1, and the speed follows it, while the glow's target is capped.
        if (mainUI.animChecker.Current?.Name == _RING_CLIP) mainUI.animChecker.Speed = 1 + _RING_SPEED_GAIN * strength;
        // Closes a quarter of the gap on each step, so a glow at 0 with a target of 1 goes to 0.25
        // and then 0.4375.
        mainUI.objSignalGlow.Alpha = float.Lerp(mainUI.objSignalGlow.Alpha, Math.Min(strength * strength, 1), _GLOW_FOLLOW);
    }

    public void Dispose()
    {
        _tcRare?.dispose();
        _tcReal?.dispose();
    }

    /// <summary>
    /// A new change replaces a flash that is still waiting, so two changes in quick succession give
    /// one flash, timed to the later trail.
    /// </summary>
    private static void FlashOnArrival(ref TimeCounter? timer, Node flash)
    {
        timer?.dispose();
        timer = new TimeCounter(_trailFlyTime * 1000, autoDispose: true, flash.Restart);
        timer.Start();
    }
}
