/*
 * Builds what a fetched toy does whatever its shape, from a piece, a puppy clip and a few offsets.
 * Returned keeps the toy at a grip on the head bone until Dropped and then lets it hop to rest.
 * Missed throws it onto the head at Bonk, lets it bounce down and sends stars and birds round the
 * moving head. Cheer only adds a burst to a clip that its caller has made, timed by Caught.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Playing;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>What the tennis ball and the frisbee share: being carried home, and landing on the puppy's head.</summary>
static class Fetching
{
    /// <summary>
    /// The caller's flight must end and its Carry begin at this time, or the toy and the stars of
    /// Cheer fall out of step.
    /// </summary>
    public const double Caught = .9;

    const double Dropped = 2.15,
        Bonk = 1;

    /// <summary>Stars that fan out from behind the puppy as its teeth close.</summary>
    public static void Cheer(this Prop prop, PropClip clip, Vector3 mouth) =>
        prop.Scatter(
            clip,
            Star(default, .045f),
            [Yellow, Pink, Yellow, Violet, Yellow, Pink],
            Caught - .1,
            mouth + V(0, -.05, -.55),
            .62f
        );

    /// <summary>The toy in the puppy's mouth, all the way home, and then at its paws.</summary>
    /// <param name="rest">Where it comes to lie.</param>
    public static Prop Returned(
        string name,
        Piece toy,
        PuppyClip puppy,
        Vector3 grip,
        Vector3 held,
        Vector3 rest,
        Vector3 rolled
    )
    {
        var prop = new Prop($"{name}_returned");
        PropPart part = prop.Add("toy", default, toy);
        // The first hop covers .45 of the way and the second .6 of what remains, which makes .78;
        // the last key slides the toy over the other .22.
        Vector3 from = Grips.At(puppy, Bone.Head, grip, Dropped),
            lands = Vector3.Lerp(from, rest, .45f) with { Y = rest.Y };
        // Toss starts from the last key, so the key at 0 must give it from and held. As from is
        // the grip point at Dropped, the toy leaves the mouth without a jump.
        PropClip clip = prop.Clip("returned", puppy.Length)
            .Carry(part, puppy, Bone.Head, grip, to: Dropped, turn: held)
            .Key(part, 0, from, held)
            .Toss(part, Dropped, Dropped + .25, lands, .02, rolled * .3f)
            .Toss(part, Dropped + .25, Dropped + .55, Vector3.Lerp(lands, rest, .6f), .05, rolled * .7f)
            .Key(part, Dropped + 1.1, rest, rolled, ease: Ease.Out);
        prop.Vanish(clip, part, puppy.Length - 1.05);
        prop.Follow(clip, part, toy.Shape.Reach * 1.25f);
        return prop;
    }

    /// <summary>The toy bounces off the puppy's head and leaves stars and birds going round it.</summary>
    /// <param name="halfHeight">From its middle to its underside.</param>
    public static Prop Missed(string name, Piece toy, PuppyClip puppy, float halfHeight, Vector3 tumble)
    {
        var prop = new Prop($"{name}_missed");
        PropPart part = prop.Add("toy", default, toy);
        Vector3 crown = puppy.Touching(Bonk, V(0, 1, .3), halfHeight);
        // Turns are blended as plain numbers from one toss to the next, so y climbs through 720,
        // 800 and 830, and tumble is added in each toss after the bonk; leaving it out of a later
        // one would unwind the flip. The arcs of .5, .09 and .025 let the bouncing die away.
        PropClip clip = prop.Clip("missed", puppy.Length)
            .Key(part, 0, Hand with { X = .7f }, V(20, 0, 0))
            .Toss(part, 0, Bonk, crown, .3, V(15, 720, 0))
            .Toss(part, Bonk, Bonk + .7, V(-.33, halfHeight, .34), .5, V(0, 720, 0) + tumble)
            .Toss(part, Bonk + .7, Bonk + 1.05, V(-.4, halfHeight, .39), .09, V(0, 800, 0) + tumble)
            .Toss(part, Bonk + 1.05, Bonk + 1.25, V(-.43, halfHeight, .41), .025, V(0, 830, 0) + tumble);
        prop.Vanish(clip, part, 5.7);
        prop.Follow(clip, part, toy.Shape.Reach * 1.25f);
        prop.Scatter(clip, Star(default, .04f), [Yellow, Red, Yellow, Red, Yellow, Red], Bonk, crown, .3f);

        Piece[] star = [new(Star(default, .042f), 220, Yellow, .5f)];
        foreach (var (i, pieces) in new[] { star, Bird(Blue), star, Bird(Pink), star }.Index())
            clip.Trace(
                prop.Add($"dizzy_{i}", default, pieces),
                Bonk + .3,
                5.3,
                time =>
                {
                    // At 3.6 radians a second a round takes about 1.75 s, and Tau / 5 spaces the
                    // five evenly.
                    float angle = time * 3.6f + Tau * i / 5;
                    Vector3 ring = V(
                        Sin(angle) * .26,
                        .24 - Cos(angle) * .045 + Sin(time * 14 + i) * .008,
                        Cos(angle) * .2
                    );
                    // Arrays compare by reference, so the stars must all be the one star array.
                    // Birds are turned 90 degrees past their angle, which points the beak along
                    // the ring. The scale is zero at 1.3 and 5.3, the two ends of the trace, so
                    // nothing pops in or out; 1.3 is Bonk + .3 and must move with it.
                    return (
                        Grips.At(puppy, Bone.Head, HeadCentre, time) + ring,
                        pieces == star
                            ? V(0, 0, time * 200)
                            : V(0, float.RadiansToDegrees(angle) + 90, Sin(time * 20) * 14),
                        1.25 * Smooth(1.3f, 1.6f, time) * Smooth(5.3f, 5, time)
                    );
                }
            );
        return prop;
    }

    /// <summary>
    /// The beak must point towards positive z, because the ring in Missed turns the bird on that
    /// footing.
    /// </summary>
    static Piece[] Bird(int colour) =>
        [
            new(
                Union(
                    [
                        Egg(default, V(.028, .027, .036)),
                        Ball(V(0, .022, .024), .023f),
                        Cone(V(0, .004, -.025), .012f, V(0, .024, -.055), .007f),
                        Cone(V(.022, .006, -.002), .015f, V(.05, .036, -.014), .007f).Paired(),
                    ],
                    .008f
                ),
                420,
                colour,
                .2f
            ),
            new(Cone(V(0, .021, .042), .008f, V(0, .019, .059), .002f), 50, 0xffa42e),
            new(Ball(V(.017, .029, .036), .005f).Paired(), 70, 0x47303a, 1),
        ];
}
