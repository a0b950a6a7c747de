namespace LanternLane.Tools.Autoplay;

/// <summary>Raises the techs evenly, with what is left over.</summary>
internal sealed class Techs(Playthrough play) : Chore(play)
{
    public override double Patience => 240;

    public override bool IsDue => Shop.Has(UnlockConfig.FUNC_TECH) && Affordable.Any();

    private IEnumerable<int> Affordable => TechConfig.Instance.techIDList.Where(CanAfford).OrderBy(PlayerData.Instance.GetTechLevel);

    public override bool Do()
    {
        var panel = Hands.Open<UIGrowthTech>(Shop.Hud.btnTech);
        foreach (int id in Affordable.ToArray().Where(CanAfford))
        {
            Hands.Tap(Hands.Find<UIGrowthTechCell>(panel.scrollRect, cell => cell.data == id).btnLevelUp);
        }
        return true;
    }

    // Twice the price must be to spare, so that the stands get their share.
    private bool CanAfford(int id) =>
        TechConfig.Instance.TryGetCfgList(id, out var rows) && PlayerData.Instance.GetTechLevel(id) is var level && level + 1 < rows.Count
        && ((CurrencyType)rows[level].costStyle == CurrencyType.Money ? Budget.CanSpare(2L * rows[level].cost) : Budget.CanSpareHonour(2L * rows[level].cost));
}
