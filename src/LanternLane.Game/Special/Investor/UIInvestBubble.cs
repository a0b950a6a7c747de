namespace LanternLane.Game.Special;

/// <summary>The bubble over the waiting investor. It shows the currency of his offer and keeps the amount for the tap.</summary>
public sealed class UIInvestBubble : Component
{
    public Image imageCurrecyType = null!;
    public Button btnSelf = null!;
    public UIModelBlind modelBlind = null!;

    private CurrencyType _currency;
    private long _reward;
    private GuestModel _model = null!;
    private InterestInvestStand _interest = null!;

    public void SetData(GuestModel model, CurrencyType currency, long reward, InterestInvestStand interest)
    {
        (_model, _currency, _reward, _interest) = (model, currency, reward, interest);
        RefreshUI();
    }

    public void RefreshUI() => CommonUI.RefreshCurrency(_currency, imageCurrecyType);

    protected override void OnStart() => btnSelf.Clicked += OnClickSelf;

    private void OnClickSelf() => new MEvent_SpecialInvestClick { currency = _currency, reward = _reward, interest = _interest }.Send(_model);
}
