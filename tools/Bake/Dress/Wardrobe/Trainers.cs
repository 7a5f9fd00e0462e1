/*
 * Models the shoes directly in body coordinates, as a front and a rear pair. Pair builds one shoe
 * round the given paw and mirrors it, then returns an upper and a trim that take the body's
 * weights.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Four shiny shoes with white soles and toecaps.</summary>
public sealed class Trainers()
    : Garment(
        Category.Shoes,
        new("trainers_blue", StylePack.Everyday, new(0x4aa8f0), "cosy"),
        new("trainers_pink", StylePack.Party, new(0xff7fb0), "ballet")
    )
{
    public override Snapshot IconView => new(Yaw: 35, Pitch: 25);

    /// <summary>
    /// These are the paw positions that FromPaw in Tailor uses, so they must change together with
    /// it.
    /// </summary>
    public override Piece[] Sculpt() => [.. Pair(.185, .235), .. Pair(.225, -.405)];

    static Piece[] Pair(double x, double z)
    {
        Shape upper = Union(
            [Egg(V(x, .075, z + .03), V(.16, .115, .185)), Cone(V(x, .1, z - .03), .125f, V(x, .14, z - .03), .125f)],
            .05f
        );
        // Reading the upper at a fixed height of .06 carries its outline straight down, .012
        // wider, and the second term keeps the slab between -.02 and .036.
        Shape sole = upper with
        {
            Distance = p => SmoothMax(upper.Distance(p with { Y = .06f }) - .012f, Abs(p.Y - .008f) - .028f, .025f),
        };
        Shape toecap = upper.Inflated(.007f).Within(Ball(V(x, .03, z + .23), .11f).Distance, .01f);
        // The cut at -.02 trims whatever the toecap and the blending push below the sole's
        // underside.
        Shape trim = Union([sole, toecap, Ring(V(x, .205, z - .035), .112f, .03f)]).Within(p => -.02f - p.Y, .01f);
        // The triangle counts are for a pair, so the four shoes take 4400 in all.
        return
        [
            new(upper.Within(p => Max(-p.Y, p.Y - .21f), .01f).Paired(), 700, Ink.Main, .3f)
            {
                Weights = Anatomy.TrunkWeights,
            },
            new(trim.Paired(), 1500, Ink.Accent) { Weights = Anatomy.TrunkWeights, Cell = .008f },
        ];
    }
}
