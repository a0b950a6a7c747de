/*
 * Works out the wanted size every frame but writes it only when it differs from the last one
 * written.
 */
namespace LanternLane.Game.Shell;

/// <summary>Sizes a rectangle after another one, whenever the result changes.</summary>
public sealed class RectResizeRect : Component
{
    public Node? myRect;
    public Node? sourceRect;
    public int expandWidth;
    public int expandHeight;
    public bool skipWidth;
    public bool skipHeight;

    private Vector2 _lastResult = new(-1);

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (myRect == null || sourceRect == null) return;
        var result = new Vector2(
            skipWidth ? myRect.SizeDelta.X : sourceRect.SizeDelta.X + expandWidth,
            skipHeight ? myRect.SizeDelta.Y : sourceRect.SizeDelta.Y + expandHeight);
        if (result != _lastResult) myRect.SizeDelta = _lastResult = result;
    }
}
