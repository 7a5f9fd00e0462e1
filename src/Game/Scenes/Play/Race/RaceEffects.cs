/*
 * Defines the race's particle effects as templates. PickUp and Tumble stay in the scene: Sparkle
 * finds them by name under the sky, moves them to the puppy and fires a burst each time.
 * Congratulation removes itself.
 */
namespace Pelmarino.Game;

/// <summary>The race's sparkles and confetti.</summary>
public static class RaceEffects
{
    public const string PickUpName = "Pick-up",
        TumbleName = "Tumble";

    /// <summary>From the puppy's paws.</summary>
    public static readonly Vector3 AtTheHead = new(0, .38f, .1f);

    /// <summary>
    /// The eight seconds before it is destroyed outlast the four of confetti.
    /// </summary>
    public static readonly Template Congratulation = new(
        "Congratulation",
        root => root.With(CareEffects.Confetti(seconds: 4)).Destroy(delay: 8)
    );

    /// <summary>Golden sparks for a bone.</summary>
    public static readonly Template PickUp = new(
        PickUpName,
        root => root.With(Stars(6, seconds: .4f, CareEffects.Golds))
    );

    /// <summary>The stars that a puppy sees when it falls over.</summary>
    public static readonly Template Tumble = new(
        TumbleName,
        root => root.With(Stars(12, seconds: 1, CareEffects.Candy))
    );

    /// <summary>
    /// Lifetimes vary by a fifth either way: .4 seconds gives .32 to .48. Sparkle emits Burst, so
    /// count is the number of stars each time.
    /// </summary>
    static ParticleEmitter Stars(int count, float seconds, Color[] colors) =>
        new("fx_star", "fx_sparkle")
        {
            Burst = count,
            Lifetime = (seconds * .8f, seconds * 1.2f),
            Radius = .16f,
            Speed = (1, 1.8f),
            Cone = 90,
            Drag = 4,
            Size = (.08f, .14f),
            Spin = (-200, 200),
            Colors = colors,
            SizeOverLife = ParticleEmitter.Pop,
            ParticlesFollow = true,
        };
}
