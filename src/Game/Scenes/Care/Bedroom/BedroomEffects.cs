/*
 * Describes two looping particle emitters that the bedroom's stories start and stop. The snores
 * hang in the set and are looked up by their template's name, while the notes are a child of the
 * radio and come and go with it.
 */
namespace Pelmarino.Game;

/// <summary>What drifts up from the sleeping puppy and from the radio.</summary>
public static class BedroomEffects
{
    /// <summary>
    /// One puff every .6 seconds, each living 1.7, keeps about three in the air (1.7 / .6 is 2.8).
    /// A puff reaches .45 of its size after 12% of its life, about .2 seconds, and grows slowly
    /// from there.
    /// </summary>
    public static readonly Template Snores = new(
        "Snores",
        root =>
            root.At(-.12f, .39f, .36f)
                .With(
                    new ParticleEmitter("bedroom_snore")
                    {
                        Loops = true,
                        Duration = .6f,
                        Burst = 1,
                        Lifetime = 1.7f,
                        Direction = Vector3.Normalize(new(-.8f, 1, 0)),
                        Cone = 8,
                        Speed = .18f,
                        Size = .13f,
                        Rotation = (-16, 16),
                        SizeOverLife = new((0, 0), (.12f, .45f), (1, 1)),
                    }
                )
    );

    /// <summary>
    /// With a note every .45 seconds and a life of 1.9, about four are in sight at once.
    /// </summary>
    public static readonly Template Notes = new(
        "Notes",
        root =>
            root.At(0, .09f, .04f)
                .With(
                    new ParticleEmitter("bedroom_note", "bedroom_notes")
                    {
                        Loops = true,
                        Duration = .45f,
                        Burst = 1,
                        Lifetime = 1.9f,
                        Area = new(.14f, 0, 0),
                        Cone = 28,
                        Speed = (.17f, .23f),
                        Size = (.075f, .095f),
                        Rotation = (-15, 15),
                        Spin = (-16, 16),
                        SizeOverLife = ParticleEmitter.Pop,
                    }
                )
    );
}
