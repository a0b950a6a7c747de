/*
 * Holds a symbol's id and picture, both set by SlotWheel when it builds its strips.
 */
namespace LanternLane.Game.Special;

/// <summary>One symbol on a reel.</summary>
public sealed class SlotGameItem : Component
{
    public Image imageIcon = null!;

    public int slotID { get; set; }

    public void SetData(int id, Picture? image) => (slotID, imageIcon.Picture) = (id, image);
}
