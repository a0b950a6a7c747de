namespace LanternLane.Tools.Autoplay;

/// <summary>Where on the screen a button or a thing on the floor can be tapped. Points are from the lower left.</summary>
internal static class Aim
{
    /// <summary>The part of the screen that is well clear of the HUD.</summary>
    public static readonly Rect FloorView = Rect.Around(Screen.Center, new Vector2(700, 840));

    /// <summary>The middle, and then around it for a target that is partly covered.</summary>
    private static readonly Vector2[] Spots = [new(0, 0), new(0, 0.3f), new(0, -0.3f), new(0.3f, 0), new(-0.3f, 0)];

    public static Vector2 CentreOf(Node target) => OnScreen(target, target.WorldRect.Center);

    /// <summary>Null while no tap would reach it.</summary>
    public static Vector2? At(Node target)
    {
        if (!target.IsActive || !Controls.WidgetsEnabled || target.Get<Button>() is { Interactable: false }) return null;
        foreach (Vector2 spot in Spots)
        {
            Vector2 world = target.WorldRect.Center + spot * target.WorldRect.Size;
            Vector2 point = OnScreen(target, world);
            if (!Screen.Rect.Contains(point)) continue;
            Node? hit = Controls.HitTest(point);
            bool reaches = target.Get<Collider>() is { } collider
                ? hit is null && FloorView.Contains(point) && Collider.At(world, collider.Layer).FirstOrDefault() == collider
                : hit?.GetInParents<Button>()?.Node == target;
            if (reaches) return point;
        }
        return null;
    }

    private static Vector2 OnScreen(Node target, Vector2 world) => target.Get<Collider>() is null ? world : Camera.Main!.WorldToScreen(world);
}
