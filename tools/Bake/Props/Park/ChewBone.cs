/*
 * Builds one prop with a single part, keyed through toss, rest, bite and throw. Grip, a point
 * relative to the head bone, ties these together: the bone lies where that point will be at
 * Seized, Carry holds it there until Flung, and the throw sets out from the same point at Flung.
 * Bursts of stars and hearts are added at the bites and the throw.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Playing;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The chew bone, which is tossed to the puppy's paws, gnawed, shaken and flung in the air.</summary>
public sealed class ChewBone : PropMaker
{
    const float Knob = .033f;
    const double Seized = 2.3,
        Flung = 4.85;

    static readonly Vector3 Grip = Grips.Mouth + V(0, .002, -.024);

    public override string PuppyClips => "park";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        PuppyClip gnawing = puppy["play01"];
        Shape end = Union([Ball(V(.118, .024, 0), Knob), Ball(V(.118, -.024, 0), Knob)], .006f);
        Shape shape = Union([Cone(V(-.11, 0, 0), .021f, V(.11, 0, 0), .021f), end.Paired()], .02f);
        var prop = new Prop("park_bone");
        PropPart bone = prop.Add("bone", default, new Piece(shape, 900, Rubber, .55f));

        // Only the height is replaced; x and z are those of the grip as the teeth close, so the
        // bone already lies where it will be seized.
        Vector3 lying = Grips.At(gnawing, Bone.Head, Grip, Seized) with { Y = .046f };
        // Toss blends turns as plain numbers, so the bone settles at -360: a key at 0 would spin
        // it back a whole turn. Toss also starts from the last key, so the key at Flung - .1 must
        // already hold the place and turn of the release.
        PropClip clip = prop.Clip("bone", gnawing.Length)
            .Key(bone, 0, Hand)
            .Toss(bone, 0, .6, lying + V(-.08, .02, .06), .32, V(-50, 0, -380))
            .Toss(bone, .6, .85, lying, .06, V(-50, -8, -360))
            .Jiggle(bone, .85, .15)
            .Key(bone, 1.15, turn: V(-50, 3, -360))
            .Key(bone, 1.4, turn: V(-50, -8, -360))
            .Key(bone, Seized + .2)
            .Key(bone, Flung - .1, Grips.At(gnawing, Bone.Head, Grip, Flung), V(0, 0, -360))
            .Toss(bone, Flung, Flung + .45, V(-.25, .68, .35), .14, V(0, 0, -740))
            .PopAway(bone, Flung + .45)
            .Carry(bone, gnawing, Bone.Head, Grip, Seized, Flung);
        prop.Follow(clip, bone, .15f);
        prop.Scatter(clip, Heart(default, .03f), [Red, Pink, Red, Pink], Flung - .1, V(0, .45, -.1), .46f);
        // The three times lie between Seized and Flung, while the bone is carried, so the grip
        // point is where the bone is.
        foreach (double bite in (double[])[2.5, 3.1, 3.7])
            prop.Scatter(
                clip,
                Star(default, .018f),
                [Yellow, White, Yellow, White],
                bite,
                Grips.At(gnawing, Bone.Head, Grip, bite),
                .36f
            );
        yield return prop;
    }

    /// <summary>Blue rubber, which shows against every muzzle and paw.</summary>
    static Ink Rubber(Vector3 p) => ((Ink)Blue).With(White, Abs(Abs(p.X) - .066f) - .006f);
}
