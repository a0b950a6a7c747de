namespace LanternLane.Game.ShopFloor;

/// <summary>Lights a stand for as long as a treasure is on it.</summary>
public sealed class DisplayGlow : Component
{
    public DynamicTemplateContainer container = null!;
    public Node glow = null!;

    protected override void OnUpdate() => glow.Active = container.GetObjInstance() != null;
}
