namespace LanternLane.Game.ShopFloor;

/// <summary>While a component of this kind is active in the popup layer, coming back to the game offers no offline income.</summary>
public interface IHoldsBackIdleCheck;
