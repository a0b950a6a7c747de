namespace LanternLane.Engine.Scene;

// Every node is an anchored rectangle, y up. On the floor parents have no size, so a position is a plain offset.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _position;
    private Vector2 _sizeDelta;
    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _scale = Vector2.One;
    private float _rotation;
    private Vector2 _size;
    private Vector2 _localPosition;
    private Matrix3x2 _world;
    private bool _stale = true;

    /// <summary>The anchored position: the pivot's offset from the anchor.</summary>
    public Vector2 Position { get => _position; set => Change(ref _position, value); }

    /// <summary>The size beyond what the anchors span; with both anchors in one point, the size itself.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point of the rectangle, in fractions from its lower left, that is placed, turned and scaled.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    public Vector2 Scale { get => _scale; set => Change(ref _scale, value); }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            _rotation = value;
            Invalidate();
        }
    }

    /// <summary>The laid-out size.</summary>
    public Vector2 Size
    {
        get => Placed()._size;
        set => SizeDelta = value - (Parent?.Size ?? Vector2.Zero) * (_anchorMax - _anchorMin);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-_pivot * Size, Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => Placed()._localPosition;
        set => Position += value - LocalPosition;
    }

    /// <summary>World units on the floor; under a canvas, screen units from the lower left.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 WorldMatrix => Placed()._world;

    /// <summary>The smallest upright world rectangle around <see cref="Rect"/>.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Whether a world point lies in the rectangle. A node scaled to nothing contains no point.</summary>
    public bool Contains(Vector2 world) => WorldMatrix.GetDeterminant() != 0 && Rect.Contains(ToLocal(world));

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (_stale) return;
        _stale = true;
        foreach (Node child in _children) child.Invalidate();
    }

    private Node Placed()
    {
        if (!_stale) return this;
        Rect outer = Parent?.Rect ?? default;
        Vector2 span = _anchorMax - _anchorMin;
        _size = outer.Size * span + _sizeDelta;
        _localPosition = outer.Min + outer.Size * (_anchorMin + span * _pivot) + _position;
        _world = Matrix3x2.CreateScale(_scale);
        if (_rotation != 0) _world *= Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation));
        _world.Translation = _localPosition;
        if (Parent is not null) _world *= Parent._world;
        _stale = false;
        return this;
    }
}
