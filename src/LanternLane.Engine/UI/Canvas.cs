namespace LanternLane.Engine.UI;

/// <summary>The root of screen UI. The outermost canvas covers the screen; its subtree is drawn in tree order.</summary>
public sealed class Canvas : Component, ISorted
{
    public SortingLayer Layer { get; set; } = SortingLayer.UI;

    public int Order { get; set; }

    /// <summary>Gives a canvas inside another its own place in the drawing order.</summary>
    public bool OverrideSorting { get; set; }

    public Camera? Camera { get; set; }

    /// <summary>Screen units to the canvas unit.</summary>
    public float ScaleFactor => Node.Scale.X;

    protected override void OnCreate()
    {
        if (Node.Parent?.GetInParents<Canvas>() is not null) return;
        Node.Size = Screen.Size;
        Node.WorldPosition = Screen.Center;
    }
}
