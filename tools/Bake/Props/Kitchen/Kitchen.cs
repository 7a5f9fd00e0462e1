using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>
/// What the kitchen's props share. They are all written from the spot on the floor under the bowl, with +x to the left of
/// the screen, and a food's keys are one timeline: it is served, and from <see cref="Eating"/> on it is eaten.
/// </summary>
static class Kitchen
{
    const float PuppyYaw = -35;

    public const float BowlFloor = .04f;
    public const float BowlRim = .062f;

    /// <summary>The length of the puppy's "eatlook".</summary>
    public const float Eating = 2;

    /// <summary>The length of each of its eating clips.</summary>
    public const float MealSeconds = 3.6f;

    public const float Frame = 1f / Easing.FramesPerSecond;

    /// <summary>The bowl's place in the world.</summary>
    public static readonly Vector3 BowlSpot = V(-.2, 0, .285);

    /// <summary>Where the scene holds whatever is served, beside and above the bowl.</summary>
    public static readonly Vector3 Hand = V(-.4, .2, .32) - BowlSpot;

    /// <summary>From the bowl along the floor to the puppy.</summary>
    public static readonly Vector3 ToPuppy = Vector3.Normalize(-BowlSpot);

    /// <summary>The puppy's mouth when its nose is down.</summary>
    public static readonly Vector3 Mouth = ToPuppy * .04f + V(0, .08, 0);

    /// <summary>Where a frozen treat stands: at the front of the bowl, clear of the puppy's nose.</summary>
    public static readonly Vector3 TreatSpot = ToPuppy * -.025f + V(0, BowlFloor, 0);

    /// <summary>The bites and laps that the eating sounds have.</summary>
    public static readonly double[] Munches = Beats(.4, .3, 8);

    /// <summary>The three mouthfuls of the puppy's "eat02".</summary>
    public static readonly double[] Tugs = [Eating + .45, Eating + 1.35, Eating + 2.25];

    /// <summary>The licks that the sounds of the frozen treats have.</summary>
    public static readonly double[] Licks = Beats(.42, .6, 4);

    /// <summary>The inside of the puppy's mouth at a time of the meal.</summary>
    public static Vector3 MouthIn(PuppyClip eating, double time) =>
        Vector3.Transform(
            Grips.At(eating, Bone.Head, Grips.Mouth + V(0, .008, -.032), time - Eating),
            Euler(V(0, PuppyYaw, 0))
        ) - BowlSpot;

    /// <summary>A prop that the scene puts at the world's origin.</summary>
    public static Prop Standing(string name) => new(name) { Origin = BowlSpot, RestsAtFirstFrame = true };

    /// <summary>A prop that the scene brings to the <see cref="Hand"/>.</summary>
    public static Prop Held(string name, bool moves = true) => new(name) { Origin = -Hand, RestsAtFirstFrame = moves };

    /// <summary>The place of one of some things that are spread evenly over a disc, from the middle outwards.</summary>
    public static Vector3 Spread(int index, int count, double radius, double y) =>
        Round(index * 137.5, radius * Sqrt((index + .4f) / count), y);

    public static Vector3 Round(double degrees, double radius, double y)
    {
        var (sine, cosine) = Math.SinCos(double.DegreesToRadians(degrees));
        return V(sine * radius, y, cosine * radius);
    }

    /// <summary>A paw print that faces along z.</summary>
    public static Shape Paw(Vector3 centre, float size) =>
        Union([
                Egg(V(0, -.35, 0), V(.58, .46, .3)),
                Egg(V(.3, .52, 0), V(.23, .3, .25)).Paired(),
                Egg(V(.78, .12, 0), V(.21, .26, .25)).Paired(),
            ])
            .Scaled(size)
            .Moved(centre);

    /// <summary>What a set of small round teeth takes out of something flat.</summary>
    public static Shape Bite(Vector3 centre, float radius) =>
        Union([Drum(V(0, 0, radius * .62), radius * .42f, .1f, 0).Around(7), Drum(default, radius * .7f, .1f, 0)])
            .Moved(centre);

    static double[] Beats(double first, double apart, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Eating + first + apart * i)];
}
