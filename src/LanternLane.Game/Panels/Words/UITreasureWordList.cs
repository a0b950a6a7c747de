/*
 * Writes a piece's translated description and has WordGridPopup fill the grid with its words.
 */
namespace LanternLane.Game.Panels;

/// <summary>A piece's story and all its real words.</summary>
public sealed class UITreasureWordList : WordGridPopup
{
    public Label textDesc = null!;

    public void SetData(TreasureAbstractData data)
    {
        // Comes before the config check, so a piece without a row leaves no earlier words behind.
        CleanCell();
        if (data.GetCfg() is not { } cfg) return;
        textDesc.Text = Tr.Text(cfg.describe);
        ShowWords(data.GetWords(), cfg.lv, data.hasChecked);
    }

    protected override void Close() => new MEvent_TreasureWordListUIClose().Dispatch();
}
