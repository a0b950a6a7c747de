/*
 * Shows whether a stand is unlocked and how much extra income its treasure brings, and turns a
 * click into one of two requests. SetData stores the stand and redraws; OnClick reads the same
 * stand, dispatching an event for the picker if it is unlocked and otherwise asking for
 * confirmation first.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>The edit-mode button of a stand. It opens the treasure picker, or offers to build the stand.</summary>
public sealed class UISceneTreasureEntry : Component, IRecycle
{
    public Picture spEmpty = null!;
    public Picture spPlace = null!;
    public Image imageBtn = null!;
    public Button btnSelf = null!;
    public UIModelBlind modelBlind = null!;
    public Node objValue = null!;
    public Label textValue = null!;

    private InteractionAbstractData? _data;

    public static string GetPoolKey() => nameof(UISceneTreasureEntry);

    public void SetData(InteractionAbstractData? data)
    {
        _data = data;
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Hidden first, so that the early returns below cannot leave the bonus of a former stand
        // on show.
        objValue.Active = false;
        if (_data == null) return;
        imageBtn.Picture = _data.IsUnlocked() ? spPlace : spEmpty;
        if (TreasureData.Instance.treasureMap.GetValueOrDefault(_data.treasureID)?.GetCfg() is not { } cfg) return;

        // The rate is binary: 5 % is a hair short of 0.05 and must not be floored to 4.
        var percent = Math.Floor(Math.Round(GuestUtils.GetTreasureIncomeExtraRate(cfg) * 100.0, 3));
        textValue.Write(() => Tr.Format("收入+{0}%", percent));
        objValue.Active = true;
    }

    /// <summary>
    /// Stops the blind from tracking the former stand's node while the button lies in the pool.
    /// </summary>
    public void OnRecycle() => (modelBlind.modelTransform, modelBlind.Enabled) = (null, false);

    public void OnReUse() { }

    protected override void OnStart() => btnSelf.Clicked += OnClick;

    private void OnClick()
    {
        if (_data is not { } stand) return;
        if (stand.IsUnlocked())
        {
            new MEvent_TreasurePlaceUIOpen { interactionData = stand }.Dispatch();
            return;
        }
        // Called for the two prices in the prompt; its result is not used, so the prompt opens
        // either way.
        GrowthUtils.CanDoLevelUp(stand, out var money, out var honor);
        CommonUI.ShowConfirm("提示", GrowthUtils.BuildPrompt(money, honor), needMask: true,
            () => new MEvent_GrowthSendLevelUp { index = stand.index }.Dispatch());
    }
}
