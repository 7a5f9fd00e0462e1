/*
 * Builds four props from the same disc: thrown, caught, returned and missed. The thrown path ends
 * at handOver and the caught path starts there, so the two clips join. The second path reaches the
 * mouth at Fetching.Caught, where Carry takes over with the same grip. Sail makes and moves the
 * nested parts of both flights, while Fetching makes the other two props.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Playing;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The frisbee, which sails away to the right and is caught in a high leap.</summary>
public sealed class Frisbee : PropMaker
{
    const string Name = "park_frisbee";
    /// <summary>
    /// HalfHeight is the depth of the rim's underside: a ring .014 thick centred at -.002 reaches
    /// down to -.016. It must change with the dome, as the toy comes to rest at this height.
    /// </summary>
    const float Radius = .125f,
        HalfHeight = .016f;

    static readonly Vector3 Grip = Grips.Mouth + V(0, -.036, .082),
        Held = V(26, 0, 0);

    public override string PuppyClips => "park";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        Shape dome = Union(
            [Egg(default, V(Radius - .01, .022, Radius - .01)), Ring(V(0, -.002, 0), Radius - .014f, .014f)],
            .008f
        );
        var disc = new Piece(dome, 800, Printed, .5f);
        Vector3 handOver = V(-1.02, .74, -.5),
            mouth = Grips.At(puppy["play02b"], Bone.Head, Grip, Fetching.Caught);

        var thrown = new Prop($"{Name}_thrown");
        PropClip clip = thrown.Clip("thrown", puppy["play02a"].Length);
        var away = Way(
            (0, V(.55, .3, 1.2)),
            (.45, V(.52, .58, .35)),
            (.95, V(0, .78, .15)),
            (1.5, V(-.55, .72, -.15)),
            (2.333, handOver)
        );
        thrown.Follow(clip, Sail(thrown, clip, disc, away, clip.Length), Radius * 1.2f);

        var caught = new Prop($"{Name}_caught");
        clip = caught.Clip("caught", puppy["play02b"].Length);
        var round = Way((0, handOver), (.5, V(-1.6, .74, -.36)), (Fetching.Caught, mouth));
        PropPart toy = Sail(caught, clip, disc, round, Fetching.Caught);
        clip.Carry(toy, puppy["play02b"], Bone.Head, Grip, from: Fetching.Caught, turn: Held);
        caught.Follow(clip, toy, Radius * 1.2f);
        caught.Cheer(clip, mouth);

        return
        [
            thrown,
            caught,
            Fetching.Returned(Name, disc, puppy["play02c"], Grip, Held, V(.06, HalfHeight, .42), V(0, 180, 0)),
            Fetching.Missed(Name, disc, puppy["play0208dizzy"], HalfHeight, V(360, 0, 0)),
        ];
    }

    /// <summary>It spins inside a holder that leans towards the player, so that its print shows.</summary>
    static PropPart Sail(Prop prop, PropClip clip, Piece disc, Func<float, Vector3> way, double seconds)
    {
        // The holder is what Sail returns, so that a later Carry or Follow takes the disc along,
        // whatever its spin.
        PropPart holder = prop.Add("toy", default),
            spinner = prop.Add("disc", default, holder, disc);
        // The spin is about two turns a second, rounded to whole turns so that the print ends as
        // it began: .9 s gives Round(1.8) = 2, or 720 degrees.
        clip.Trace(holder, 0, seconds, time => (way(time), V(34, 0, 14 * Sin(time * 3 - 1)), 1))
            .Key(spinner, 0)
            .Key(spinner, seconds, turn: V(0, 360 * Math.Round(seconds * 2), 0), ease: Ease.Linear);
        return holder;
    }

    static Ink Printed(Vector3 p)
    {
        float r = Hypot(p.X, p.Z);
        // Later colours cover earlier ones: a white band from .081 to .091, yellow within .068,
        // and the red paw on the yellow.
        return ((Ink)Red)
            .With(White, Abs(r - .086f) - .005f)
            .With(Yellow, r - .068f)
            .With(Red, PawPrint(p.X / .048f, -p.Z / .048f) * .048f);
    }
}
