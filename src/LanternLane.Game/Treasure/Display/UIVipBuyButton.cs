/*
 * Carries a guest and its stand from SetData to the tap, which sends both in the event that opens
 * the haggle. Instances are pooled, so SetData must run again after each reuse.
 */
namespace LanternLane.Game.Treasure;

/// <summary>The bubble over a waiting VIP buyer. A tap opens the bargaining.</summary>
public sealed class UIVipBuyButton : Component, IRecycle
{
    public Button btnSelf = null!;
    public UIModelBlind modelBlind = null!;

    public GuestModel? model { get; private set; }

    public InterestTreasure? interest { get; private set; }

    public static string GetPoolKey() => nameof(UIVipBuyButton);

    public void SetData(GuestModel guest, InterestTreasure stand) => (model, interest) = (guest, stand);

    /// <summary>
    /// Drops the guest, so that a pooled button neither holds on to it nor opens a haggle for it.
    /// </summary>
    public void OnRecycle() => (model, modelBlind.modelTransform, modelBlind.Enabled) = (null, null, false);

    public void OnReUse() { }

    protected override void OnStart() => btnSelf.Clicked += OnClickSelf;

    private void OnClickSelf()
    {
        if (model is { IsAlive: true } && interest != null) new MEvent_TreasureUITalkSaleOpen { model = model, point = interest }.Dispatch();
    }
}
