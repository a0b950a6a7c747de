/*
 * Keeps one floating button per waiting guest, added and removed by the stand as the guest starts
 * to wait and leaves.
 */
namespace LanternLane.Game.Treasure;

/// <summary>The buy buttons over the VIP buyers who wait at one stand.</summary>
public sealed class InterestVIPPart(InterestTreasure interest)
{
    private const string _UI_PATH = "UI/scene/UIVIPButton";

    private static readonly Vector2 OverTheHead = new(50.67f, 155);

    private readonly Dictionary<GuestModel, FloorButton<UIVipBuyButton>> _uiList = [];

    public void Add(GuestModel model)
    {
        SfxUtils.Play("sfx_vip");
        var button = new FloorButton<UIVipBuyButton>(_UI_PATH, model.Node, ui => ui.SetData(model, interest)) { Offset = OverTheHead };
        // A guest who already has a button keeps it; the new one is then never shown, so Remove
        // has just one to hide.
        if (_uiList.TryAdd(model, button)) button.Show();
    }

    public void Remove(GuestModel model)
    {
        if (_uiList.Remove(model, out var button)) button.Hide();
    }
}
