namespace LanternLane.Game.Treasure;

// What the template gives the effects part to play.
public sealed partial class UITreasureCheck
{
    public TreasureFxTemplateMap templateVfxBgMap = [];
    public Template? templateDefaultVfxBg;
    public Node tfVfxBgNode = null!;
    public Node objVfxScan = null!;
    public ClipPlayer animChecker = null!;

    /// <summary>The halo round the probe, which brightens with the signal.</summary>
    public Node objSignalGlow = null!;
    public Template templateVfxTrailNormal = null!;
    public Template templateVfxTrailSpec = null!;
    public Node tfVfxTrail = null!;
    public Node tfTrailTarget = null!;
    public Node tfVfxUseBattery = null!;
    public Node rectTfVfxRareChange = null!;
    public Node rectTfVfxRealChange = null!;
    public Label textWordToast = null!;
    public ClipPlayer animWordToast = null!;
}

/// <summary>The background of each layer, by its level.</summary>
public sealed class TreasureFxTemplateMap : Dictionary<int, Template>;
