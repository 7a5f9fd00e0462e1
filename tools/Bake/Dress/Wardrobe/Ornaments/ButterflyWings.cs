/*
 * Flattens a silhouette made of two cones into a thin wing and paints its pattern from the same
 * silhouette. Edge links the two: it shapes the rim and also places border and dots, so both
 * follow a changed Outline. The eye spots have fixed centres and do not.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Saddler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Broad wings with a dark, dotted border and eye spots.</summary>
public sealed class ButterflyWings()
    : Garment(Category.Ornaments, new Item("butterfly_wings", StylePack.Garden, new(0xff8a3c, 0x7a4cc8)))
{
    static readonly Shape Outline = Union([
        Cone(V(.03, .03, 0), .04f, V(.56, .44, 0), .24f),
        Cone(V(.03, .02, 0), .04f, V(.53, .07, 0), .15f),
    ]);

    public override (Type, Vector3)[] Offsets => OverBulkyClothes;

    /// <summary>
    /// Drawing the silhouette in by .02 and rounding it out by .02 leaves its size unchanged, with
    /// a plate .02 thick to either side and a soft rim.
    /// </summary>
    public override Piece[] Sculpt() =>
        OnBack(
            Wings(Outline with { Distance = p => Hypot(Max(Edge(p) + .02f, 0), p.Z) - .02f }, 1100, Markings, .2f),
            new(Cone(V(0, .04, .06), .055f, V(0, .03, -.14), .035f), 160, Ink.Accent)
        );

    /// <summary>
    /// Negative inside. Ignoring Z keeps the markings the same through the wing's thickness.
    /// </summary>
    static float Edge(Vector3 p) => Outline.Distance(p with { Z = 0 });

    /// <summary>
    /// Later inks cover earlier ones. The border takes the outer .062, and dots of radius .017 run
    /// .036 inside the rim, only where reach exceeds .55. White eye discs of radius .095 and .05
    /// get blue centres .025 smaller, which leaves a white ring.
    /// </summary>
    static Ink Markings(Vector3 p)
    {
        float reach = Hypot(p.X, p.Y);
        float eye = Min(Hypot(p.X - .57f, p.Y - .45f) - .095f, Hypot(p.X - .53f, p.Y - .07f) - .05f);
        float dots = Min(Hypot(Edge(p) + .036f, Stripes(Atan2(p.Y - .44f, p.X - .56f), .45f, 0) * .2f), 1) - .017f;
        return ((Ink)Lemon)
            .Mix(Ink.Main, Smooth(.2f, .55f, reach))
            .With(Ink.Accent, -Edge(p) - .062f)
            .With(White, Min(Max(dots, .55f - reach), eye))
            .With(Sky, eye + .025f);
    }
}
