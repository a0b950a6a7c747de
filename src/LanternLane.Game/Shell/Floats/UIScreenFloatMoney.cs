namespace LanternLane.Game.Shell;

/// <summary>An amount that rises over the place where it was earned. Pooled, since every visitor makes one.</summary>
public sealed class UIScreenFloatMoney : Component
{
    public Node transPos = null!;
    public Image imageCurrency = null!;
    public Label textMoney = null!;
    public Action<UIScreenFloatMoney>? onFloatCompleted;

    public static string GetPoolKey() => nameof(UIScreenFloatMoney);

    public void SetData(CurrencyType currency, double count)
    {
        textMoney.Text = CommonFloatUI.AmountText(count, markLoss: false);
        CommonUI.RefreshCurrency(currency, imageCurrency);
    }

    public void Play(Vector2 pos)
    {
        transPos.Active = true;
        Tween.KillAll(transPos);
        transPos.Position = pos + new Vector2(0, 30);
        Tween.MoveAnchored(transPos, pos + new Vector2(0, 90), 1).OnComplete(() => onFloatCompleted?.Invoke(this));
    }
}
