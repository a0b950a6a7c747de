namespace LanternLane.Game.ShopFloor;

/// <summary>Keeps an element of the world layer over a node of the shop floor.</summary>
public sealed class UIModelBlind : Component
{
    /// <summary>Where the element is parked, off screen, while it has nothing to follow.</summary>
    public Vector2 vecMax = new(99999, 99999);
    public Node? modelTransform;
    public Node? screenUITransform;
    public Canvas? canvas;

    /// <summary>Canvas units from the followed node's point on the screen.</summary>
    public float offsetX, offsetY;

    /// <summary>The camera's half height for which the offsets are meant. When set, they follow the zoom, as a guest's head does.</summary>
    public float? offsetHalfHeight;

    /// <summary>Show and hide the element with the followed node.</summary>
    public bool activeFollowModel;

    /// <summary>Keeps this component's own node over <paramref name="model"/> from now on.</summary>
    public void Follow(Node model, float offsetY)
    {
        (screenUITransform, modelTransform, this.offsetY) = (Node, model, offsetY);
        ResetPos();
        Enabled = true;
    }

    public void ResetPos() => screenUITransform?.LocalPosition = vecMax;

    protected override void OnStart()
    {
        canvas = LayerManager.instance.uiContainer.canvas;
        Place();
    }

    protected override void OnUpdate() => Place();

    private void Place()
    {
        if (modelTransform is not { IsAlive: true } model || screenUITransform == null || canvas == null || Camera.Main is not { } camera)
        {
            ResetPos();
            return;
        }
        if (activeFollowModel) screenUITransform.Active = model.IsActive;
        var shrink = Shrink(camera);
        var zoom = offsetHalfHeight / camera.HalfHeight ?? shrink;
        screenUITransform.Scale = new Vector2(shrink);
        screenUITransform.Position = DisplayUtils.GetUIPosFromModelPos(canvas, model, camera, offsetX * zoom, offsetY * zoom);
    }

    // The objects that the elements hang over are spaced in world units, so in a view wider than the one the shop
    // opens with the elements shrink with the floor, or two neighbours would cover each other. Closer in they keep
    // their size, and their neighbours only move apart.
    private static float Shrink(Camera camera) =>
        Camera2DProxy.Instance.halfHeightStart is > 0 and var start ? Math.Min(1, start / camera.HalfHeight) : 1;
}
