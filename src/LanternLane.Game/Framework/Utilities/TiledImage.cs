namespace LanternLane.Game.Framework;

/// <summary>An image that repeats its picture at the picture's own size, whatever the size of the node.</summary>
public sealed class TiledImage : Image
{
    public TiledImage() => Mode = ImageMode.Tile;
}
