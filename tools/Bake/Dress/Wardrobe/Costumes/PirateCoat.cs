/*
 * Sculpts a coat in which the shirt, its stripes and the studs are painted on one body shell,
 * while braid, epaulettes, buckles, belt and cuffs are solid. Opening ties the two together: Cloth
 * uses it to bound the shirt and the braid follows its zero line. Beltline likewise places both
 * the belt and the change of colour behind it.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A captain's coat with golden braid, open over a striped shirt, and a buckled belt.</summary>
public sealed class PirateCoat()
    : Garment(Category.Outfits, new Item("pirate_coat", StylePack.Pirates, new(0xd83a4e), "pirate"))
{
    static readonly Field Beltline = Plane(V(0, .5, -.11), V(0, -.15, -1));

    public override Piece[] Sculpt()
    {
        // The inner box is far deeper than the outer one, .1 against .018, so the hole goes right
        // through.
        Shape buckle = Box(default, V(.072, .066, .018), .016f).Without(Box(default, V(.038, .032, .1), .015f), .01f);
        // The factor 1.15 fans the tassels out: one that starts at x = .06 ends at .069.
        Shape epaulette = Union(
            [
                Egg(default, V(.085, .06, .03)),
                .. new[] { -.06, -.02, .02, .06 }.Select(x =>
                    Cone(V(x, -.02, 0), .016f, V(x * 1.15, -.1, -.005), .019f)
                ),
            ],
            .006f
        );
        // A tube of radius .02 round the curve where a surface .026 off the dummy meets the edge
        // of the opening.
        Shape braid = OnTrunk(p => Max(Hypot(Dummy(p) - .026f, Opening(p)) - .02f, Max(Top(p), .2f - p.Z)));
        return
        [
            new Piece(Shell(.026f, Onesie), 2000, Cloth).Fitted(),
            new Piece(
                Union([
                    braid,
                    Hem(Neckline, .028f),
                    Badge(epaulette, V(.3, .62, .15), .04f).Paired(),
                    Badge(buckle, V(.34, .5, -.11), .05f).Paired(),
                ]),
                1700,
                Gold,
                .6f
            )
            {
                Cell = .009f,
            }.Fitted(),
            new Piece(Belt(Beltline, .045f, .046f), 500, Leather, .2f).Fitted(),
            new Piece(LegCuffs(.268f, .032f), 640, White).Fitted(),
        ];
    }

    /// <summary>
    /// Negative inside the opening, whose half width grows with height: .085 at y = .35 and .129 at
    /// y = .55.
    /// </summary>
    static float Opening(Vector3 p) => Abs(p.X) - .085f - (p.Y - .35f) * .22f;

    static Ink Cloth(Vector3 p)
    {
        Ink shirt = ((Ink)White).With(Night, Stripes(p.Y, .07f, .45f));
        // Studs run in a line .055 outside the opening, at the front and above y = .35 only.
        float studs = Max(Hypot(Opening(p) - .055f, Stripes(p.Y - .4f, .08f, 0)) - .018f, Max(.25f - p.Z, .35f - p.Y));
        // Later inks cover earlier ones, so the dark cloth behind the belt must come last.
        return Ink.Main.With(shirt, Max(Opening(p), .2f - p.Z)).With(Gold, studs).With(Night, -Beltline(p));
    }
}
