namespace LanternLane.Engine.Drawing;

/// <summary>A component that draws. Derive from it for a small mesh or shape of your own.</summary>
public abstract class Graphic : Component, IHitTarget
{
    /// <summary>The colour of a text or shape; the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops the pointer from reaching what lies under it.</summary>
    public bool Hit { get; set; }

    /// <summary>Promises that nothing shows through it. While it covers the screen, what lies under it is not drawn.</summary>
    public bool Opaque { get; set; }

    public virtual bool TakesPointer(Vector2 point) => Hit && Node.Contains(point);

    protected internal abstract void Draw(Painter painter);
}

/// <summary>A component that changes how its node and everything below it is drawn.</summary>
internal interface ISubtreeEffect
{
    bool IsInEffect { get; }

    void Apply(Painter painter);
}
