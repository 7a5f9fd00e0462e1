using System.Runtime.InteropServices;

namespace Pelmarino.Engine;

/// <summary>A value drawn anew for each particle. A plain number stands for itself.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    /// <summary>For looks alone: it doesn't change what a seed plays.</summary>
    public float Draw() => Draw(Runtime.Current.CosmeticRandom);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>One particle, in its emitter's units.</summary>
public struct Particle
{
    /// <summary>From <see cref="Origin"/>, or from the emitter when its particles follow it.</summary>
    public Vector3 Position,
        Velocity;

    /// <summary>Where in the world the emitter was when it was born.</summary>
    public Vector3 Origin;
    public float Age,
        Lifetime,
        Size,
        Rotation,
        Spin;
    public Color Color;
    public int SpriteIndex;
}

/// <summary>Throws out sprites that face the camera. Lengths are in its entity's units: UI units under a UI root.</summary>
public sealed class ParticleEmitter(params string[] spriteNames) : Renderer
{
    /// <summary>Pops up, stays, and shrinks away.</summary>
    public static readonly Curve Pop = new((0, 0), (.15f, 1), (.6f, 1), (1, 0));
    public static readonly Curve FadeOut = new((.6f, 1), (1, 0));

    readonly List<Particle> particles = [];
    readonly Sprite?[] sprites = [.. spriteNames.Select(Resources.Sprite)];
    float elapsed,
        owed;
    bool hasBurst;

    public bool PlaysOnStart { get; init; }

    public bool Loops { get; set; }

    /// <summary>Seconds from <see cref="Play"/> to the burst and the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>How long it emits, or the length of one loop.</summary>
    public float Duration { get; set; } = .1f;

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    /// <summary>A particle's width.</summary>
    public Spread Size { get; set; } = 1;

    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>In its entity's axes.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from <see cref="Direction"/>; 180 is all round.</summary>
    public float Cone { get; set; } = 180;

    /// <summary>Keeps directions in the xy plane, as an effect in the UI wants.</summary>
    public bool IsFlat { get; set; } = true;

    /// <summary>Spaces a flat burst evenly across its cone, as a firework's sparks are.</summary>
    public bool IsEven { get; set; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; set; }

    /// <summary>Downwards; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public Curve? SizeOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; } = FadeOut;

    /// <summary>Living particles move with the emitter, rather than being left behind.</summary>
    public bool ParticlesFollow { get; set; }

    /// <summary>Turns each sprite's top towards where it is going.</summary>
    public bool FacesTravel { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The living particles, which may be changed.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    static Random Random => Runtime.Current.CosmeticRandom;

    /// <summary>Starts this emitter and those under it.</summary>
    public void Play() => Entity.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Restart());

    /// <summary>Stops this emitter and those under it; their particles live on.</summary>
    public void Stop() => Entity.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.IsEmitting = false);

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 direction = DirectionAt(IsEven ? (i + .5f) / count : Random.NextSingle());
            Vector3 place =
                Area * (new Vector3(Random.NextSingle(), Random.NextSingle(), Random.NextSingle()) - new Vector3(.5f));
            Quaternion turn = ParticlesFollow ? Quaternion.Identity : Entity.Rotation;
            particles.Add(
                new()
                {
                    Origin = Entity.Position,
                    Position = Vector3.Transform(place + direction * Radius.Draw(Random), turn),
                    Velocity = Vector3.Transform(direction * Speed.Draw(Random), turn),
                    Lifetime = Lifetime.Draw(Random),
                    Size = Size.Draw(Random),
                    Rotation = Rotation.Draw(Random),
                    Spin = Spin.Draw(Random),
                    Color = Colors[Random.Next(Colors.Length)],
                    SpriteIndex = Random.Next(sprites.Length),
                }
            );
        }
    }

    /// <summary>Replaces its particles with ones that code has placed.</summary>
    public void SetParticles(ReadOnlySpan<Particle> placed)
    {
        particles.Clear();
        particles.AddRange(placed);
    }

    public override void ListAssets(ISet<object?> assets) =>
        assets.UnionWith(sprites.Select(sprite => sprite?.Texture));

    protected internal override void OnEnabled()
    {
        if (PlaysOnStart)
            Restart();
    }

    protected internal override void OnDisabled()
    {
        IsEmitting = false;
        Clear();
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        float delta = Clock.Delta,
            slowing = MathF.Exp(-Drag * delta);
        foreach (ref Particle particle in Particles)
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * slowing - Vector3.UnitY * (Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting && (elapsed += delta) >= 0)
            EmitDue(delta);
    }

    protected internal override bool IsSeenBy(Camera camera) => particles.Count > 0;

    protected internal override void Draw(Canvas canvas, int pass)
    {
        Vector3 right = canvas.Camera.Entity.Right,
            up = canvas.Camera.Entity.Up;
        float scale = MathF.Abs(Entity.WorldScale.Y),
            alpha = PanelAlpha;
        foreach (ref Particle particle in Particles)
        {
            if (sprites[particle.SpriteIndex] is not { } sprite)
                continue;
            float life = particle.Age / particle.Lifetime;
            float half = particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1) / 2;
            Vector3 centre = ParticlesFollow
                ? Entity.PointToWorld(particle.Position)
                : particle.Origin + particle.Position * scale;
            var (sin, cos) = MathF.SinCos(
                FacesTravel
                    ? MathF.Atan2(-Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up))
                    : float.DegreesToRadians(particle.Rotation)
            );
            Vector3 x = (right * cos + up * sin) * half,
                y = (up * cos - right * sin) * (half * sprite.Size.Y / sprite.Size.X);
            var place = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, 0, 0, 0, 0, centre.X, centre.Y, centre.Z, 1);
            Color color = particle.Color with { A = particle.Color.A * alpha * (AlphaOverLife?.Evaluate(life) ?? 1) };
            canvas.Rectangle(sprite.Texture, Material, place, new(-1, -1, 2, 2), sprite.Uv, color.Pack());
        }
    }

    void Restart() => (IsEmitting, hasBurst, elapsed, owed) = (true, false, -Delay, 0);

    void EmitDue(float delta)
    {
        owed += Rate * delta + (hasBurst ? 0 : Burst);
        hasBurst = true;
        Emit((int)owed);
        owed %= 1;
        if (elapsed >= Duration)
            (IsEmitting, hasBurst, elapsed) = (Loops, false, 0);
    }

    Vector3 DirectionAt(float share)
    {
        float cone = float.DegreesToRadians(Cone);
        if (IsFlat)
            return Vector3.Transform(
                Direction.Normalized(),
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.Lerp(-cone, cone, share))
            );
        float forward = float.Lerp(MathF.Cos(cone), 1, share),
            aside = MathF.Sqrt(1 - forward * forward);
        var (sin, cos) = MathF.SinCos(Random.NextSingle() * MathF.Tau);
        return Vector3.Transform(new Vector3(cos * aside, sin * aside, forward), Maths.Facing(Direction));
    }
}
