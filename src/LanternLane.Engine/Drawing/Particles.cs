namespace LanternLane.Engine.Drawing;

/// <summary>Throws small pictures from its node's rectangle, afresh each time it is enabled. Pairs are a lowest and a highest value.</summary>
public sealed class Particles : Renderer
{
    private const int Capacity = 160;

    private readonly List<Particle> _particles = [];
    private Random _random = null!;
    private float _age;
    private float _owed;

    public Picture? Picture { get; set; }

    /// <summary>How many leave at once when it is enabled.</summary>
    public int Burst { get; set; }

    /// <summary>How many leave each second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> applies; 0 is for ever.</summary>
    public float Duration { get; set; }

    public Vector2 Life { get; set; } = Vector2.One;

    public Vector2 Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Vector2 Direction { get; set; } = new(0, 360);

    public Vector2 Width { get; set; } = new(24);

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>The share of its width that a particle has at the end of its life.</summary>
    public float EndScale { get; set; } = 1;

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Particles stay behind when the node moves, which makes a trail.</summary>
    public bool Trail { get; set; }

    // Sparks have their own generator, so that a change of looks never changes a replay.
    protected override void OnCreate() => _random = new Random(Id);

    protected override void OnEnable()
    {
        _particles.Clear();
        (_age, _owed) = (0, Burst);
    }

    protected override void OnUpdate()
    {
        float delta = Clock.Delta;
        _age += delta;
        if (Duration <= 0 || _age < Duration) _owed += Rate * delta;
        for (; _owed >= 1; _owed--) Emit();
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            Particle particle = _particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) * Math.Max(0, 1 - Drag * delta);
            particle.Offset += particle.Velocity * delta;
            if (particle.Age < particle.Life) _particles[i] = particle;
            else _particles.RemoveAt(i);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null) return;
        var rect = Rect.Around(Vector2.Zero, Picture.Size * (Width.Y / Picture.Size.X));
        foreach (Particle particle in _particles)
        {
            float t = particle.Age / particle.Life;
            Matrix3x2 placement = Matrix3x2.CreateScale(particle.Width / Width.Y * float.Lerp(1, EndScale, t))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * (particle.Age + particle.Life * 7)));
            placement.Translation = particle.Offset + (Trail ? Node.ToLocal(particle.Origin) : Vector2.Zero);
            float fade = Math.Min(1, Math.Min(t * 10, (1 - t) * 2.5f));
            painter.DrawPicture(Picture, rect, Color.WithAlpha(Color.A * fade), placement);
        }
    }

    private void Emit()
    {
        if (_particles.Count >= Capacity) return;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Between(Direction)));
        _particles.Add(new Particle
        {
            Origin = Node.WorldPosition,
            Offset = Node.Rect.Min + Node.Size * new Vector2(_random.NextSingle(), _random.NextSingle()),
            Velocity = new Vector2(cos, sin) * Between(Speed),
            Life = Between(Life),
            Width = Between(Width),
            Spin = Between(Spin),
        });
    }

    private float Between(Vector2 range) => float.Lerp(range.X, range.Y, _random.NextSingle());

    private record struct Particle(Vector2 Origin, Vector2 Offset, Vector2 Velocity, float Age, float Life, float Width, float Spin);
}
