namespace LanternLane.Game.Treasure;

/// <summary>One offer, as it looks before any appraisal.</summary>
public sealed class UITreasureBuyCell : TreasureCell<UITreasureBuyList>
{
    public Label textDesc = null!;

    /// <summary>Marks a piece that does something for the shop when it is displayed.</summary>
    public Node objEffect = null!;

    protected override void ShowName(TreasureAbstractData piece)
    {
        var source = piece.GetCfg()?.preIdentityName ?? "";
        textName.Write(() => Tr.Text(source));
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        textDesc.Text = Tr.Text(data.GetDetailCfg()?.descri ?? "");
        objEffect.Active = TreasureDealUtils.HasSpecialEffect(data);
    }

    protected override void OnClickSelf()
    {
        CommonEventList.Instance.CloseHint(GuideTriggerConst.BUY_LIST);
        if (TreasureData.Instance.treasureMap.Count < GlobalConfig.Instance.treasureMaxCount) new MEvent_TreasureCheckUIEntryOpen { data = data }.Dispatch();
        else CommonUI.ShowAlert("提示", "仓库已满");
    }
}
