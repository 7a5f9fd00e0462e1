namespace Pelmarino.Game;

/// <summary>What the dress controller adds to a puppy. Lengths are the puppy's, which is 0.6 high.</summary>
public static class PuppyEffects
{
    const string Glitter = "Sprites/Glitter";

    static readonly Color[] Sweets =
    [
        .. new[] { 0xffd23f, 0xff7eb6, 0x6fd6ff, 0xb58cff, 0x7fe3a0 }.Select(rgb => Color.Hex(rgb)),
    ];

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
                    emitCountRatioMin = .002f,
                    emitCountRatioMax = .004f,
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
            root.With(
                Rising(rate: 7, size: (.05f, .085f), Sweets, "fx_star", "fx_heart"),
                new Speaker { Sound = Resources.Sound("dress_suit") }
            );
            root.Child("Glitter")
                .With(Rising(rate: 12, size: (.04f, .09f), [Color.White, Color.Hex(0xfff0a8)], "fx_sparkle"));
            root.Child("Pop")
                .At(0, .3f, -.1f)
                .With(
                    new ParticleEmitter("fx_star")
                    {
                        Burst = 22,
                        Lifetime = (.7f, 1.1f),
                        Radius = .12f,
                        Speed = (.8f, 1.5f),
                        Drag = 3.5f,
                        Gravity = .25f,
                        Size = (.05f, .1f),
                        Spin = (-200, 200),
                        Colors = Sweets,
                        SizeOverLife = ParticleEmitter.Pop,
                    }
                );
        }
    );

    static ParticleEmitter Rising(float rate, Spread size, Color[] colors, params string[] sprites) =>
        new(sprites)
        {
            Loops = true,
            Duration = 1,
            Rate = rate,
            Lifetime = (1.6f, 2.4f),

            // They start beside the puppy and fan outwards, which keeps its face clear.
            Cone = 80,
            Radius = (.3f, .38f),
            Area = new(0, 0, .4f),
            Speed = (.01f, .05f),
            Gravity = -.12f,
            Size = size,
            Rotation = (-20, 20),
            Spin = (-25, 25),
            Colors = colors,
            SizeOverLife = ParticleEmitter.Pop,
        };

    /// <summary>Lies a hair above the ground, so that the shadow's own height can be 0.</summary>
    static Mesh ShadowMesh()
    {
        Mesh quad = Mesh.Quad(.56f, .7f);
        return new()
        {
            Name = "Shadow",
            Positions = Array.ConvertAll(quad.Positions, corner => new Vector3(corner.X, .003f, corner.Y)),
            Uv = quad.Uv,
            Indices = quad.Indices,
        };
    }
}
