namespace LanternLane.Game.Shell;

/// <summary>Sizes an image around a text. A side whose expansion is 0 is left alone.</summary>
public sealed class ImageResizeText : Component
{
    public Image? image;
    public Label? text;
    public int expandWidth;
    public int expandHeight;

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (image == null || text == null) return;
        var own = image.Node.SizeDelta;
        var around = text.Node.SizeDelta + new Vector2(expandWidth, expandHeight);
        image.Node.SizeDelta = new Vector2(expandWidth != 0 ? around.X : own.X, expandHeight != 0 ? around.Y : own.Y);
    }
}
