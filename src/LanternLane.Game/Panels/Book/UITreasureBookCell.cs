namespace LanternLane.Game.Panels;

/// <summary>One kind of treasure in the book: a lock until a piece of that kind has been owned.</summary>
public sealed class UITreasureBookCell : LoopCell<TreasureConfigData, UITreasureBook>
{
    public DynamicImageContainer containerImage = null!;
    public Label textName = null!;
    public Button btnSelf = null!;

    /// <summary>The lock.</summary>
    public Node objUnlock = null!;

    private TreasureBookData? Entry => TreasureData.Instance.treasureBookMap.GetValueOrDefault(data.index);

    public override void RefreshUI()
    {
        var recorded = Entry != null;
        objUnlock.Active = !recorded;
        containerImage.Node.Active = recorded;
        textName.Text = recorded ? Tr.Text(data.name) : "???";
        if (recorded) containerImage.Show(TreasureUtils.GetTreasureImagePath(data));
    }

    protected override void OnStart() => btnSelf.Clicked += OnClickSelf;

    private void OnClickSelf()
    {
        if (Entry is { } entry) new MEvent_TreasureBookDetailUIOpen { data = entry }.Dispatch();
    }
}
