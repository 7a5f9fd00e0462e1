/*
 * Bends a flat outline into an upright brim and derives the braid from the same two measures,
 * Depth and Edge. The emblem is not modelled but painted by Flag from the distances of Bones and
 * Skull. Hat seats brim, crown, braid and plume together, so a change to Outline, Depth or Edge
 * alters brim and braid alike.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Milliner;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A captain's hat with golden braid, a skull and crossbones, and a plume.</summary>
public sealed class PirateHat()
    : Garment(Category.Headgear, new Item("pirate_hat", StylePack.Pirates, new(Night, Red), "pirate"))
{
    /// <summary>
    /// Used only through Edge, which samples it at Z = 0, so just its silhouette counts.
    /// </summary>
    static readonly Shape Outline = Union(
        [Ball(V(0, .1, 0), .25f), Cone(V(0, .05, 0), .12f, V(.39, .09, 0), .065f).Paired()],
        .12f
    );

    /// <summary>
    /// One bone and four knobs are given; AddPair mirrors them into a cross with eight knobs.
    /// </summary>
    static readonly Shape Bones = new Clay()
        .AddPair(0, Cone(V(-.11, .075, 0), .014f, V(.11, .2, 0), .014f))
        .AddPair(
            0,
            Union(
                new[] { V(.105, .215, 0), V(.125, .19, 0), V(.105, .06, 0), V(.125, .085, 0) }.Select(end =>
                    Ball(end, .019f)
                )
            )
        )
        .AsShape();

    static readonly Shape Skull = Union([Ball(V(0, .18, 0), .072f), Box(V(0, .115, 0), V(.04, .035, .1), .015f)]);

    public override Snapshot IconView => new(Yaw: 8, Pitch: 5);

    public override Piece[] Sculpt()
    {
        // The brim is a sheet .035 thick to either side of Depth = 0, cut off where Edge passes
        // zero.
        Shape brim = new(p => SmoothMax(Abs(Depth(p)) - .035f, Edge(p), .03f), V(0, .12, .15), .55f);
        // A tube of radius .026 that follows the brim's rim, shifted .015 forward so that it
        // stands out more in front.
        Shape braid = brim with { Distance = p => Hypot(Depth(p) - .015f, Edge(p)) - .026f };
        Shape plume = Union(
            new[] { V(.36, .42, .05), V(.44, .31, .05), V(.24, .47, .05) }.Select(tip =>
                Lock(V(.15, .15, .08), tip - V(.14, .02, 0), tip, .03f, .075f, .02f)
            ),
            .01f
        );
        return Hat(
            V(2, 0, -5),
            1.15f,
            new(brim, 600, Flag),
            new(Egg(V(0, 0, -.02), V(.26, .25, .25)).Within(p => -.06f - p.Y, .02f), 400, Ink.Main),
            new(braid, 800, Gold, .6f) { Cell = .009f },
            new(plume, 500, Ink.Accent)
        );
    }

    /// <summary>
    /// Signed offset from a curved sheet, positive in front. The sheet lies at Z = .255 in the
    /// middle and falls back to .159 at X = .4.
    /// </summary>
    static float Depth(Vector3 p) => p.Z - .255f + p.X * p.X * .6f;

    /// <summary>
    /// Negative inside the silhouette. The second term trims the bottom along a curve that rises
    /// from -.05 in the middle to about 0 at X = .4.
    /// </summary>
    static float Edge(Vector3 p) => SmoothMax(Outline.Distance(p with { Z = 0 }), -.05f + p.X * p.X * .3f - p.Y, .04f);

    /// <summary>
    /// Order matters, since later inks cover earlier ones: white bones, a dark margin of .008 round
    /// the skull, then the white skull less its eye and nose holes. The Depth test keeps the emblem
    /// off the back of the brim.
    /// </summary>
    static Ink Flag(Vector3 p)
    {
        Vector3 flat = V(Abs(p.X), p.Y, 0);
        float holes = Min(Hypot(flat.X - .03f, p.Y - .175f) - .02f, Hypot(p.X, p.Y - .138f) - .009f);
        Ink flag = Ink
            .Main.With(White, Bones.Distance(flat))
            .With(Ink.Main, Skull.Distance(flat) - .008f)
            .With(White, Max(Skull.Distance(flat), -holes));
        return Depth(p) > 0 ? flag : Ink.Main;
    }
}
