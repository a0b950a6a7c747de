/*
 * Queues slides of equal length on the slider, emptying the bar after each full one, so that a
 * gain of several levels still takes totalTime as a whole.
 */
namespace LanternLane.Game.Shell;

/// <summary>Fills a progress bar, running through one full bar for each level gained.</summary>
public sealed class UIEffectProgress : Component
{
    public Slider slideProgress = null!;
    public float totalTime = 1;

    private int _needUpgradeTimes;

    public void AddProgressTask(float targetValue, bool isIncrease, int upgradeTimes)
    {
        _needUpgradeTimes = isIncrease ? Math.Max(upgradeTimes, 0) : 0;
        Tween.KillAll(slideProgress.Node);
        // With a totalTime of 1 and two levels gained, three slides take a third of a second each:
        // to 1, to 1 again, then to the target.
        var seconds = totalTime / (_needUpgradeTimes + 1);
        var sequence = new Sequence(slideProgress.Node);
        for (var i = 0; i < _needUpgradeTimes; i++) sequence.Append(Tween.Slide(slideProgress, 1, seconds)).Append(SetToZero);
        sequence.Append(Tween.Slide(slideProgress, targetValue, seconds));
    }

    public void SetToZero()
    {
        slideProgress.Value = 0;
        _needUpgradeTimes--;
    }
}
