/*
 * Runs two animations side by side and finishes when both are done: the amount, which rises once
 * the first coin has arrived, and the stream of other coins. The base class's time-out ends the
 * effect if they take longer.
 */
namespace LanternLane.Game.Shell;

/// <summary>A handful of coins: the first flies straight to the target, the others burst out and follow one by one.</summary>
public sealed class UIScreenMultiMoney : UIScreenFlyingMoney
{
    public List<Image> listImage = [];

    private bool _isListPlayCompleted;
    private bool _isTextPlayCompleted;

    public void SetData(CurrencyType currency, double count)
    {
        SetAmount(count);
        foreach (var coin in listImage)
        {
            coin.Picture = null;
            CommonUI.RefreshCurrency(currency, coin);
        }
    }

    public void Play(Vector2 src, Vector2 target, float timeScale)
    {
        RestartTimeOut();
        for (var i = 0; i < listImage.Count; i++)
        {
            var coin = listImage[i].Node;
            coin.WorldPosition = src + 16 * Chance.InsideUnitCircle + new Vector2(0.1f);
            if (i == 0)
            {
                Tween.Move(coin, target, 0.8f * timeScale);
                Shrink(coin, 0.8f * timeScale).OnComplete(() => RaiseAmount(target, timeScale).OnComplete(() => MarkDone(ref _isTextPlayCompleted)));
                continue;
            }
            var flight = new Sequence(coin)
                .Append(Tween.Move(coin, src + 30 * Chance.InsideUnitCircle - new Vector2(0.1f), 0.3f * timeScale))
                .Append(Tween.Move(coin, target, (0.3f + 0.05f * i) * timeScale));
            // Lasts as long as both legs together, so the coin vanishes just as it arrives.
            var shrink = Shrink(coin, flight.Duration);
            // The last coin has the longest flight, so its end stands for the whole list.
            if (i == listImage.Count - 1) shrink.OnComplete(() => MarkDone(ref _isListPlayCompleted));
        }
    }

    private void MarkDone(ref bool part)
    {
        part = true;
        if (_isListPlayCompleted && _isTextPlayCompleted) Finish();
    }
}
