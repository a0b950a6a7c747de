/*
 * Spins for as long as the cost can be met, or a video can provide for it if the style watches
 * them, and then confirms leaving.
 */
namespace LanternLane.Tools.Autoplay;

internal sealed class SlotMachine(Playthrough play) : Chore(play)
{
    private const double SpinSeconds = 3;

    public override bool IsDue => Shop.Floor.colSlotGame!.IsActive;

    public override bool Do()
    {
        var window = Hands.Open<UISlotGameWindow>(Shop.Floor.colSlotGame!);
        SlotGame slots = window.game;
        while (slots.CheckCostEnough() || Style.WatchesVideos && slots.btnTimesAD.IsActive)
        {
            // The loop condition ensures that the video button is active whenever the cost cannot
            // be met here.
            if (!slots.CheckCostEnough()) Hands.Watch(Hands.Open<ADConfirm>(slots.btnTimesAD).btnEnter);
            Hands.Tap(slots.btnSpin);
            Game.Wait(SpinSeconds);
        }
        Hands.Tap(Hands.Open<Confirm>(window.btnClose).btnEnter);
        Hands.Read();
        return true;
    }
}
