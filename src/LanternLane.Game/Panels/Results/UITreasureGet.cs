namespace LanternLane.Game.Panels;

/// <summary>Reveals a piece that was bought, given or won.</summary>
public sealed class UITreasureGet : TreasureResultPanel<MEvent_TreasureGetUIClose>
{
    /// <summary>The light behind the piece.</summary>
    public Template templateRealFx = null!, templateFakeFx = null!;
    public Node tfVfxTitle = null!;

    /// <summary>The headline and whatever flies in front of the piece.</summary>
    public Template templateReal2Fx = null!, templateFake2Fx = null!;
    public Node tfVfxTitle2 = null!;

    private Node? objVfxTitle;
    private Node? objVfxTitle2;

    protected override void ShowVerdict(TreasureAbstractData treasure)
    {
        Replace(ref objVfxTitle, treasure.isFake ? templateFakeFx : templateRealFx, tfVfxTitle);
        Replace(ref objVfxTitle2, treasure.isFake ? templateFake2Fx : templateReal2Fx, tfVfxTitle2);
        SfxUtils.Play(treasure.isFake ? "sfx_fake" : "sfx_genuine", needMixBgm: true);
    }

    private static void Replace(ref Node? effect, Template template, Node anchor)
    {
        effect?.Destroy();
        effect = Tr.Instantiate(template);
        effect.SetParent(anchor);
    }
}
