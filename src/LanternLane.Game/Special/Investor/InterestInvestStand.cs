/*
 * Lets one investor at a time wait here with a bubble over his head. AddModel takes him in and
 * shows it, the bubble's callback draws his offer, and ReleaseModel removes the bubble and frees
 * the stand.
 */
namespace LanternLane.Game.Special;

/// <summary>Where the investor waits with his offer.</summary>
public sealed class InterestInvestStand : InterestPointWithUpdate
{
    private const string _UI_BUBBLE_PATH = "UI/special/UIInvestBubble";

    private static readonly Vector2 OverTheHead = new(-50, 180);

    /// <summary>Where he stands, in world units.</summary>
    public Vector2 posSale;

    private FloorButton<UIInvestBubble>? _uiInvest;

    public GuestModel? model { get; private set; }

    public override void ReleaseModel(GuestModel? guest)
    {
        // Guest removals are announced to all points, so a guest other than the one here must
        // change nothing.
        if (guest != model) return;
        HideBubble();
        model = null;
    }

    public override void AddModel(GuestModel guest)
    {
        if (model != null) return;
        model = guest;
        guest.move.FaceTo(Vector2.UnitX);
        ShowBubble();
        SfxUtils.Play("sfx_hello");
    }

    public override Vector2 GetPointPosition() => posSale;

    public void ShowBubble()
    {
        if (model == null) return;
        _uiInvest ??= new FloorButton<UIInvestBubble>(_UI_BUBBLE_PATH, model.Node, OnLevelUpOpen) { Offset = OverTheHead };
        _uiInvest.Show();
    }

    public void HideBubble()
    {
        // Dropped as well as hidden, because the button is bound to this guest's node; the next
        // guest needs a new one.
        _uiInvest?.Hide();
        _uiInvest = null;
    }

    private void OnLevelUpOpen(UIInvestBubble bubble)
    {
        // The draw is random, so each call can bring a different offer.
        var (currency, reward) = InvestOffer.Draw();
        bubble.SetData(model!, currency, reward, this);
    }
}
