namespace LanternLane.Game.ShopFloor;

/// <summary>The moves that the game makes with the shop's camera. They do nothing before a scene is loaded.</summary>
public sealed class Camera2DProxy
{
    public Vector2 positionStart;

    /// <summary>How much of the floor the shop opens with in view: the view for which its buttons are drawn. Zero before a scene is loaded.</summary>
    public float halfHeightStart;

    private CameraRig? _cam;

    public static Camera2DProxy Instance { get; } = new();

    public void Init()
    {
        _cam = GlobalData.shareCam?.Node.Get<CameraRig>();
        positionStart = _cam?.Node.WorldPosition ?? Vector2.Zero;
        halfHeightStart = GlobalData.shareCam?.HalfHeight ?? 0;
    }

    public void MoveSmooth(Vector2 pos) => _cam?.PanTarget.WorldPosition = pos;

    public void MoveTo(Vector2 pos)
    {
        if (_cam == null) return;
        _cam.MoveAtOnce(pos);
        _cam.CenterPanTarget();
        _cam.LeaveRoom();
        _cam.EnterRoomAt(pos);
    }

    public void SetToBattle()
    {
        if (SceneSettingProcessor.settings?.tfBattleRoomCenter is { } center) MoveTo(center.WorldPosition);
    }

    /// <summary>The player cannot pan until <see cref="ReleaseFollow"/>.</summary>
    public void Follow(Node tf)
    {
        _cam?.AddTarget(tf);
        _cam?.RemoveTarget(_cam.PanTarget);
    }

    public void ReleaseFollow()
    {
        if (_cam == null) return;
        _cam.ClearTargets();
        _cam.AddTarget(_cam.PanTarget);
        _cam.CenterPanTarget();
    }

    /// <summary>The camera is always on.</summary>
    public void SetEnable() { }
}
