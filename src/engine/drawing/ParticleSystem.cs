using System.Runtime.InteropServices;

namespace Quirkvat.Engine;

/// <summary>Throws small sprites that drift, spin, shrink and fade. Lengths are in the units of its object.</summary>
public sealed class ParticleSystem(Sprite sprite) : Graphic
{
    private readonly List<Particle> _particles = [];
    private bool _emitting;
    private float _owed;
    private Rect _reach;

    public ParticleSystem(string sprite)
        : this(Sprite.Named(sprite)) { }

    /// <summary>Thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Thrown each second from <see cref="Play"/> to <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; init; }

    /// <summary>Particles stay behind when the object moves. Not for use under a canvas.</summary>
    public bool Trails { get; init; }

    /// <summary>The size of the rectangle in which they appear.</summary>
    public Vector2 Area { get; set; }

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; } = 1;

    /// <summary>Degrees from the x axis.</summary>
    public Between Direction { get; set; } = (0, 360);

    /// <summary>The width of a new particle.</summary>
    public Between Size { get; set; } = 0.2f;

    /// <summary>Degrees a second. Particles that spin also begin at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>The size at the end of a particle's life, against that at its start.</summary>
    public float EndScale { get; set; } = 1;

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Colours to choose from, which multiply the graphic's own.</summary>
    public Color[] Palette { get; set; } = [Color.White];

    /// <summary>It is still throwing, or some particle is still alive.</summary>
    public bool IsPlaying => _emitting || _particles.Count > 0;

    protected internal override Rect? Bounds => Trails && _particles.Count > 0 ? null : _reach;

    private float Delta => RealTime ? Time.RealDelta : Time.Delta;

    public void Play()
    {
        _emitting = Rate > 0;
        for (int i = 0; i < Burst; i++)
            Emit();
        Wake(TickCall.AfterFrame);
    }

    /// <summary>Throws no more; those in the air live out their lives.</summary>
    public void Stop() => _emitting = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    // A system that waits to be played, as most do, is not visited until it is.
    protected override void OnAfterFrame()
    {
        if (!IsPlaying)
        {
            Rest(TickCall.AfterFrame);
            return;
        }
        float delta = Delta;
        for (_owed += _emitting ? Rate * delta : 0; _owed >= 1; _owed--)
            Emit();

        _reach = default;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) / (1 + Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            _reach = _reach.Union(
                Rect.Around(particle.Position, new Vector2(particle.Size * 2 * MathF.Max(1, EndScale)))
            );
        }
        _particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
    }

    protected internal override void Draw(Painter painter)
    {
        var space = Trails ? painter.WorldSpace : painter.Space;
        float lag = (1 - painter.Progress) * Delta;

        // All are drawn from one raster, of the largest size, and scaled down from there.
        float largest = Size.Max * MathF.Max(1, EndScale);
        var area = Rect.Around(Vector2.Zero, sprite.Size / sprite.Size.X * largest);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float life = particle.Age / particle.Lifetime;
            var scale = new Vector2(particle.Size / largest * Blend.Lerp(1, EndScale, life));
            painter.Space =
                new Pose(particle.Position - particle.Velocity * lag, particle.Angle, scale).ToMatrix() * space;
            float alpha = Blend.Clamp01(life * 12) * Blend.Clamp01((1 - life) * 2.5f);
            painter.Sprite(sprite, area, particle.Color * Color.WithAlpha(Color.A * alpha));
        }
    }

    private void Emit()
    {
        var offset = Area * new Vector2(Runtime.Random.NextSingle() - 0.5f, Runtime.Random.NextSingle() - 0.5f);
        _particles.Add(
            new Particle
            {
                Position = Trails ? Owner.ToWorld(offset) : offset,
                Velocity = Angles.Direction(Direction.Draw() + (Trails ? Owner.Rotation : 0)) * Speed.Draw(),
                Angle = Spin == default ? 0 : Runtime.Random.Next(360),
                Spin = Spin.Draw(),
                Size = Size.Draw(),
                Lifetime = Lifetime.Draw(),
                Color = Palette[Runtime.Random.Next(Palette.Length)],
            }
        );
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Angle;
        public float Spin;
        public float Size;
        public float Age;
        public float Lifetime;
        public Color Color;
    }
}
