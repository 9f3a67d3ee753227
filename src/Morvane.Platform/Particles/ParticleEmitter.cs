using System.Runtime.InteropServices;

namespace Morvane.Platform;

/// <summary>Sparks, smoke and dust, in stage units, degrees and game seconds. Its rolls never touch <see cref="Rng"/>.</summary>
public sealed class ParticleEmitter : Renderer, IUpdate
{
    static readonly Gradient FadeOut = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));
    static Random random = new(0);

    readonly List<Particle> particles = [];
    float clock;

    // The part of a particle that the rate has made due and that is not born yet.
    float owed;

    static ParticleEmitter() => ProcessState.OnReset(() => random = new Random(0));

    public Sprite Sprite { get; set; } = Sprite.Glow;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The length of one run.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public int MaxCount { get; set; } = 500;

    public EmitterShape Shape { get; set; }

    /// <summary>The shape's width and height; zero for a point.</summary>
    public Vector2 ShapeSize { get; set; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool InWorldSpace { get; set; } = true;

    public Spread Life { get; set; } = 1;

    /// <summary>Negative draws particles inwards.</summary>
    public Spread Speed { get; set; }

    /// <summary>Counter-clockwise from the right; when not set, away from the middle.</summary>
    public Spread? Direction { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How fast the speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; set; } = 8;

    /// <summary>A factor on the size, by the share of life that has passed.</summary>
    public Func<float, float>? SizeOverLife { get; set; }

    public Spread Rotation { get; set; }

    public Spread Spin { get; set; }

    /// <summary>Turns the picture's right side along the path, for streaks.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>Each particle takes its colour from a random place on it.</summary>
    public Gradient? Colors { get; set; }

    public Gradient ColorOverLife { get; set; } = FadeOut;

    public int Count => particles.Count;

    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || Count > 0;

    public override Rect WorldBounds => InWorldSpace ? LocalBounds : base.WorldBounds;

    protected override Rect LocalBounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                var reach = new Vector2(WidthOf(particle) * MathF.Max(1, Sprite.Size.Y / Sprite.Size.X));
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }

            return Count > 0 ? Rect.Between(min, max) : default;
        }
    }

    /// <summary>Whether any emitter on an object or below it still emits or has particles left.</summary>
    public static bool AnyAlive(SceneObject root)
    {
        var alive = false;
        for (var i = 0; i < root.Components.Count && !alive; i++)
        {
            alive = root.Components[i] is ParticleEmitter { IsAlive: true };
        }

        for (var i = 0; i < root.Transform.Children.Count && !alive; i++)
        {
            alive = AnyAlive(root.Transform.Children[i].Object);
        }

        return alive;
    }

    /// <summary>Starts a run, unless one is going on.</summary>
    public void Play()
    {
        if (!IsEmitting)
        {
            (IsEmitting, clock, owed) = (true, 0, 0.5f);
        }
    }

    /// <summary>Emits no more; the live particles finish.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (count = Math.Min(count, MaxCount - Count); count > 0; count--)
        {
            particles.Add(NewParticle());
        }
    }

    public void Update()
    {
        var (delta, kept) = (Time.Delta, 0);
        var slowing = MathF.Exp(-Drag * delta);
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += delta / particle.Life;
            particle.Velocity = (particle.Velocity + Gravity * delta) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            if (particle.Age < 1)
            {
                all[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, kept);
        if (IsEmitting && delta > 0)
        {
            Advance(delta);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = InWorldSpace ? worldToScreen : Transform.LocalToWorld * worldToScreen;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var heading = FacesMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
            var placement = Matrix3x2.CreateRotation(heading + float.DegreesToRadians(particle.Rotation));
            placement.Translation = particle.Position;
            var area = Rect.Around(Vector2.Zero, Sprite.Size * (WidthOf(particle) / Sprite.Size.X));
            var color = particle.Color * ColorOverLife.Evaluate(particle.Age) * Tint;
            list.AddSprite(Sprite, area, placement * toScreen, color, Material.Blend);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    float WidthOf(in Particle particle) => particle.Size * (SizeOverLife?.Invoke(particle.Age) ?? 1);

    void Advance(float delta)
    {
        var (from, to) = (clock, clock + delta);
        var ends = to >= Duration;
        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && (burst.Time < to || ends))
            {
                Emit(burst.Count);
            }
        }

        (clock, IsEmitting) = (ends ? 0 : to, Loop || !ends);
    }

    Particle NewParticle()
    {
        var outwards = Vector2.UnitX.Rotated(random.NextSingle() * 360);
        var position = ShapeSize / 2 * Shape switch
        {
            EmitterShape.Ring => outwards,
            EmitterShape.Box => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One,
            _ => outwards * MathF.Sqrt(random.NextSingle()),
        };
        var velocity =
            (Direction is { } direction ? Vector2.UnitX.Rotated(direction.Roll(random)) : outwards) * Speed.Roll(random);
        var space = InWorldSpace ? Transform.LocalToWorld : Matrix3x2.Identity;
        return new Particle
        {
            Position = Vector2.Transform(position, space),
            Velocity = Vector2.TransformNormal(velocity, space),
            Life = Life.Roll(random),
            Size = Size.Roll(random) * new Vector2(space.M11, space.M12).Length(),
            Rotation = Rotation.Roll(random),
            Spin = Spin.Roll(random),
            Color = Colors?.Evaluate(random.NextSingle()) ?? Color.White,
        };
    }

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;

        // The share of its life that has passed.
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
