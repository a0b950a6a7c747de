namespace LanternLane.Game.Panels;

/// <summary>Reveals that a purchase is a fake. A good imitation may be kept, by closing the popup; any can be smashed.</summary>
public sealed class UITreasureFakeCrash : TreasureResultPanel<MEvent_TreasureGetFakeUIClose>
{
    private const float _SMASH_SECONDS = 1.5f;

    public Button btnCrash1 = null!;

    /// <summary>Takes the place of the close button when the fake cannot be kept.</summary>
    public Button btnCrash2 = null!;
    public Label textFake = null!;

    /// <summary>The shards, which outlive the popup.</summary>
    public Template templateSmashFx = null!;

    public static bool CanKeep(TreasureAbstractData fake) => TreasureCoreUtils.GetTreasureRealValue(fake) >= GlobalConfig.Instance.brokenKeep;

    public override void OnClickClose()
    {
        base.OnClickClose();
        if (data != null) new MEvent_TreasureSendKeep { data = data }.Dispatch();
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnCrash1.Clicked += OnClickCrash;
        btnCrash2.Clicked += OnClickCrash;
    }

    protected override void ShowVerdict(TreasureAbstractData treasure)
    {
        SfxUtils.Play("sfx_fake", needMixBgm: true);
        var canKeep = CanKeep(treasure);
        textFake.Text = Tr.Text(canKeep
            ? "这做得实在太精美了，应该是古仿，打烂了太可惜，要留下来吗？（仿品出售的话，有几率会被发现，从而被罚）"
            : "这宝物太假了,只能砸掉,大锤80,小锤40!");
        btnCrash2.Node.Active = !canKeep;
        btnClose?.Node.Active = canKeep;
    }

    private void OnClickCrash()
    {
        if (data == null) return;
        var shards = templateSmashFx.Instantiate();
        LayerManager.instance.uiContainer.AddPopUp(shards);
        shards.WorldPosition = containerTreasure.Node.WorldPosition;
        Tween.Wait(shards, _SMASH_SECONDS).OnComplete(shards.Destroy);

        Close();
        new MEvent_TreasureSendCrash { data = data }.Dispatch();
    }
}
