/*
 * Takes up the first investment bubble by opening its offer and watching the video, so it is never
 * due for a style without videos.
 */
namespace LanternLane.Tools.Autoplay;

internal sealed class Investor(Playthrough play) : Chore(play)
{
    public override bool IsDue => Style.WatchesVideos && Shop.Bubbles<UIInvestBubble>().Count > 0;

    public override bool Do()
    {
        Hands.Watch(Hands.Open<ADRewardConfirm>(Shop.Bubbles<UIInvestBubble>()[0].btnSelf).btnAD);
        return true;
    }
}
