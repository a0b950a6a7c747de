namespace LanternLane.Game.Framework;

/// <summary>Draws the sprites that are lower on the screen over those higher up.</summary>
public sealed class DepthSort(List<Sprite> list) : IFrame
{
    public void Start() => EnterFrame.add(this);

    public void dispose() => EnterFrame.remove(this);

    public void Update()
    {
        if (list.Count < 2) return;
        list.Sort(static (a, b) => Depth(b).CompareTo(Depth(a)));
        for (var i = 0; i < list.Count; i++) list[i].Order = i + 1;
    }

    private static (float, float) Depth(Sprite sprite) => (sprite.Node.LocalPosition.Y, sprite.Node.LocalPosition.X);
}
