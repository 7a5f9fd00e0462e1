/*
 * Describes the gold as a distance formula, a flared wall cut by a wavy top, and adds pearls, cap
 * and jewels as ready-made shapes. Hat then tilts, enlarges and seats them together. Pearls and
 * jewels rely on the same sixfold spacing as the points.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Milliner;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A golden crown with pearls on its points, jewels, and a velvet cap.</summary>
public sealed class Crown()
    : Garment(Category.Headgear, new Item("crown", StylePack.Fairytale, new(0xf55a96), "princess"))
{
    public override Snapshot IconView => new(Yaw: 0, Pitch: 8);

    public override Piece[] Sculpt()
    {
        // The radius is .19 at Y = 0 and grows by .22 per unit of height, giving .254 at the tips,
        // where the pearls sit at .253.
        static float Wall(Vector3 p) => Abs(Hypot(p.X, p.Z) - .19f - p.Y * .22f) - .018f;
        // The sine of three times the angle is zero at six angles, so there are six tips at Y =
        // .29 with valleys at .14 between them. The slopes are steep, and the factor .55 brings
        // the result nearer to a true distance.
        static float Points(Vector3 p) => (p.Y - .29f + .15f * Abs(Sin(Atan2(p.X, p.Z) * 3))) * .55f;
        Shape gold = new Shape(Wall, V(0, .12, 0), .36f).Within(p => Max(Points(p), -.03f - p.Y), .015f);
        // The jewels' cut at Z = .19 removes the front one of six, leaving room for the velvet
        // heart.
        return Hat(
            V(7, 0, -4),
            1.12f,
            new(gold, 800, Gold, .8f) { Cell = .008f },
            new(Union([Ring(V(0, .01, 0), .2f, .042f), Ball(V(0, .29, .253), .034f).Around(6)]), 760, White, .2f),
            new(Union([Egg(V(0, .08, 0), V(.19, .16, .19)), Heart(V(0, .135, .24), .058f)]), 450, Ink.Main, .4f),
            new(Egg(V(0, .125, .235), V(.03, .04, .022)).Around(6).Within(p => p.Z - .19f, .01f), 350, Sky, 1)
        );
    }
}
