namespace LanternLane.Game.Shell;

/// <summary>One icon that flies to the target. Pooled.</summary>
public sealed class UIScreenSingleMoney : UIScreenFlyingMoney
{
    public Image imageCurrency = null!;

    public static string GetPoolKey() => nameof(UIScreenSingleMoney);

    public void SetData(CurrencyType currency, double count)
    {
        SetAmount(count);
        CommonUI.RefreshCurrency(currency, imageCurrency);
    }

    /// <param name="src">An anchored position.</param>
    /// <param name="target">A world point of the UI.</param>
    public void Play(Vector2 src, Vector2 target, float timeScale)
    {
        RestartTimeOut();
        var icon = imageCurrency.Node;
        Tween.KillAll(icon);
        Tween.KillAll(transPos);
        (icon.Scale, icon.Position) = (Vector2.One, src);
        Tween.Move(icon, target, timeScale);
        Shrink(icon, timeScale).OnComplete(() => RaiseAmount(target, 0.5f * timeScale).OnComplete(Finish));
    }
}
