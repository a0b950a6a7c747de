/*
 * Takes a waiting level-up, with the video if the style watches them and by cancelling the offer
 * if not; the upgrade popup is awaited either way.
 */
namespace LanternLane.Tools.Autoplay;

internal sealed class LevelUps(Playthrough play) : Chore(play)
{
    public override bool IsDue => Shop.Hud.btnLevelUp.Node.IsActive;

    public override bool Do()
    {
        var offer = Hands.Open<ADRewardConfirm>(Shop.Hud.btnLevelUp);
        if (Style.WatchesVideos) Hands.Watch(offer.btnAD);
        else Hands.Tap(offer.btnCancel);
        Journal.NoteLevel();
        Hands.Await<UILevelUpgradePopup>();
        Hands.Read();
        return true;
    }
}
