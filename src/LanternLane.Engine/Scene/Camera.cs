namespace LanternLane.Engine.Scene;

/// <summary>Looks at the floor from its node's position.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera through which the floor is drawn: the one last enabled.</summary>
    public static Camera? Main => App.Current.MainCamera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 10;

    /// <summary>Marks the camera of a canvas, for which world and screen units are the same.</summary>
    public bool ForCanvas { get; set; }

    /// <summary>Screen units to the world unit.</summary>
    public float Zoom => ForCanvas ? 1 : Screen.Height / (2 * HalfHeight);

    public Rect View => Rect.Around(Center, Screen.Size / Zoom);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Center);

    private Vector2 Center => ForCanvas ? Screen.Center : Node.WorldPosition;

    public Vector2 WorldToScreen(Vector2 world) => (world - Center) * Zoom + Screen.Center;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Center) / Zoom + Center;

    protected override void OnEnable()
    {
        if (!ForCanvas) App.Current.MainCamera = this;
    }

    protected override void OnDisable()
    {
        if (Main == this) App.Current.MainCamera = null;
    }
}
