namespace LanternLane.Game.Panels;

/// <summary>One trait word on the ground of its rarity. A tap explains it.</summary>
public class UITreasureWordCell : Component
{
    public Button btnSelf = null!;
    public Label textWordName = null!;
    public DynamicImageContainer containerBg = null!;

    public int wordID { get; private set; }

    /// <summary>The grade of the piece that carries the word.</summary>
    public int treasureLv { get; private set; }

    /// <summary>Whether that piece has been appraised.</summary>
    public bool hasChecked { get; private set; }

    public static string GetPoolKey() => nameof(UITreasureWordCell);

    public void SetData(int wordIDArg, int treasureLvArg, bool hasCheckedArg)
    {
        (wordID, treasureLv, hasChecked) = (wordIDArg, treasureLvArg, hasCheckedArg);
        if (!TreasureWordConfig.Instance.TryGetCfg(wordID, out var cfg))
        {
            textWordName.Text = "?";
            return;
        }
        textWordName.Text = Tr.Text(cfg.name);
        containerBg.Show(TreasureUtils.GetWordBg(cfg.lv));
    }

    protected override void OnStart() => btnSelf.Clicked += OnClickSelf;

    private void OnClickSelf() => new MEvent_TreasureWordPopUpOpen { wordID = wordID, treasureLevel = treasureLv, hasChecked = hasChecked }.Dispatch();
}
