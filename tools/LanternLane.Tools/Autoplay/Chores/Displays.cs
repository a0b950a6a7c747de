/*
 * Goes through the stands in edit mode from the lowest grade up, and gives each the dearest stored
 * piece that fits and outranks what it shows. BetterFor decides both whether the chore is due and
 * what is placed.
 */
namespace LanternLane.Tools.Autoplay;

/// <summary>Fills empty stands, and replaces a piece when the warehouse has one of a higher grade.</summary>
internal sealed class Displays(Playthrough play) : Chore(play)
{
    public override double Patience => 180;

    public override bool IsDue => Shop.Has(UnlockConfig.FUNC_EDIT) && Shop.Stands.Any(stand => BetterFor(stand) is not null);

    public override bool Do()
    {
        Hands.Tap(Shop.Hud.btnEditMode);
        // The order is fixed in an array first, as placing pieces changes the grades it is sorted
        // by.
        foreach (InteractionAbstractData stand in Shop.Stands.OrderBy(GradeOn).ToArray())
        {
            // Asked afresh, since an earlier stand may have taken the piece.
            if (BetterFor(stand) is not { } piece) continue;
            Hands.Read();
            var slot = Stage.FindAll<InterestShowSlot>().Single(slot => slot.GetInteractData() == stand);
            var picker = Hands.Open<UITreasurePlaceSelect>(slot.uiEntry!.btnSelf);
            Hands.Tap(Hands.Find<UITreasurePlaceSelectCell>(picker.scrollRect, cell => cell.data == piece).btnSelf);
            Hands.CloseAll();
        }
        return true;
    }

    /// <summary>
    /// An empty stand counts as 0, so it comes first and any graded piece beats it.
    /// </summary>
    private static int GradeOn(InteractionAbstractData stand) => TreasureData.Instance.treasureMap.GetValueOrDefault(stand.treasureID)?.GetCfg()?.lv ?? 0;

    /// <summary>
    /// Grade only admits a piece and price chooses: over grade 2, a grade 3 at 900 wins against a
    /// grade 4 at 700.
    /// </summary>
    private static TreasureAbstractData? BetterFor(InteractionAbstractData stand) => !stand.IsUnlocked() ? null : Shop.Stored
        .Where(piece => piece.GetCfg() is { } kind && kind.size == stand.GetCfg()!.size && kind.lv > GradeOn(stand))
        .MaxBy(TreasureUtils.GetRealPrice);
}
