namespace Pelmarino.Game;

/// <summary>What the dress controller adds to a puppy. Lengths are the puppy's, which is 0.6 high.</summary>
public static class PuppyEffects
{
    const string Glitter = "Sprites/Glitter";

    static readonly Color[] Sweets =
    [
        .. new[] { 0xffd23f, 0xff7eb6, 0x6fd6ff, 0xb58cff, 0x7fe3a0 }.Select(rgb => Color.Hex(rgb)),
    ];

    static readonly Color[] Glints = [Color.White, Color.Hex(0xfff0a8)];

    public static readonly Template Shadow = new(
        "Shadow",
        root =>
            root.With(new MeshRenderer { Mesh = ShadowMesh(), Material = new("Shadow") }, new LumoSceneObjectShadow())
    );

    /// <summary>Twinkles on a garment that has just been put on.</summary>
    public static readonly Template Sparkle = new(
        "Sparkle",
        root =>
            root.With(
                new ParticleEmitter("fx_sparkle")
                {
                    Material = new(Glitter),
                    ParticlesFollow = true,
                    AlphaOverLife = null,
                },
                new LumoSkinnedMeshParticleEffect
                {
                    emitDurationMin = 1.2f,
                    emitDurationMax = 1.6f,
                    emitIntervalMin = .08f,
                    emitIntervalMax = .2f,
                    emitCountRatioMin = .0012f,
                    emitCountRatioMax = .0028f,
                    particleLifetimeMin = .5f,
                    particleLifetimeMax = .9f,
                    particleSizeMin = .04f,
                    particleSizeMax = .1f,
                    particleSizeCurveOverLifetime = new((0, 0), (.25f, 1), (.5f, .85f), (1, 0)),
                },
                new Speaker { Sound = Resources.Sound("dress_sparkle") }
            )
    );

    /// <summary>Stands at the puppy's feet, and celebrates a complete suit: a pop of stars, then hearts and glitter drifting up.</summary>
    public static readonly Template Suit = new(
        "SuitEffect",
        root =>
        {
            // The root only leads: playing or stopping its emitter does the same to those under it.
            root.With(new ParticleEmitter { Loops = true }, new Speaker { Sound = Resources.Sound("dress_suit") });
            Entity middle = root.Child("Middle").At(0, .25f, -.06f);
            middle.Child("Hearts").With(Rising(rate: 9, size: (.05f, .085f), Sweets, "fx_star", "fx_heart"));
            middle.Child("Glitter").With(Rising(rate: 14, size: (.04f, .09f), Glints, "fx_sparkle"));
            middle.Child("Pop").With(StarBurst());
        }
    );

    public static AssetKeeper Assets() =>
        new(new Material(Glitter) { MainTexture = Resources.Sprite("fx_sparkle")?.Texture });

    static ParticleEmitter StarBurst() =>
        new("fx_star")
        {
            Burst = 30,
            Lifetime = (.8f, 1.2f),
            Radius = .18f,
            Speed = (.7f, 1.6f),
            Drag = 3.5f,
            Gravity = .25f,
            Size = (.05f, .1f),
            Spin = (-200, 200),
            Colors = Sweets,
            SizeOverLife = ParticleEmitter.Pop,
        };

    static ParticleEmitter Rising(float rate, Spread size, Color[] colors, params string[] sprites) =>
        new(sprites)
        {
            Loops = true,
            Duration = 1,
            Rate = rate,
            Lifetime = (1.6f, 2.4f),

            // They start in an arch round the puppy, which keeps its face clear.
            Cone = 125,
            Radius = (.28f, .44f),
            Area = new(0, 0, .2f),
            Speed = (.01f, .05f),
            Gravity = -.09f,
            Size = size,
            Rotation = (-20, 20),
            Spin = (-25, 25),
            Colors = colors,
            SizeOverLife = ParticleEmitter.Pop,
        };

    /// <summary>Lies a hair above the ground, so that the shadow's own height can be 0.</summary>
    static Mesh ShadowMesh()
    {
        Mesh quad = Mesh.Quad(.56f, .76f);
        return new()
        {
            Name = "Shadow",
            Positions = Array.ConvertAll(quad.Positions, corner => new Vector3(corner.X, .003f, corner.Y - .02f)),
            Uv = quad.Uv,
            Indices = quad.Indices,
        };
    }
}
