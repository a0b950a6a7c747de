namespace LanternLane.Game.Panels;

/// <summary>A list cell that shows a piece's picture and name, and is one button.</summary>
public abstract class TreasureCell<TPanel> : LoopCell<TreasureAbstractData, TPanel>
{
    public Button btnSelf = null!;
    public Label textName = null!;
    public DynamicImageContainer containerImage = null!;

    /// <summary>The grade's icon, in the cells that show it.</summary>
    public DynamicImageContainer? containerLevel;

    /// <summary>Writes the name that the cell shows for the piece.</summary>
    protected virtual void ShowName(TreasureAbstractData piece) => textName.WriteName(piece);

    public override void RefreshUI()
    {
        ShowName(data);
        containerImage.Show(TreasureUtils.GetTreasureImagePath(data));
        if (data.GetCfg() is { } cfg) containerLevel?.Show(TreasureUtils.GetLevelIcon(cfg.lv));
    }

    protected override void OnStart() => btnSelf.Clicked += OnClickSelf;

    protected abstract void OnClickSelf();
}
