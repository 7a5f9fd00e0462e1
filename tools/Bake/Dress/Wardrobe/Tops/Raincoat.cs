/*
 * Covers a fitted shell with a collar, buttons and clouds, while the raindrops and the front
 * placket are only painted on. Raindrops works from body coordinates and ignores the sign of x, so
 * both sides match.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A shiny mac with a turned-down collar, big buttons and a cloud on each side.</summary>
public sealed class Raincoat()
    : Garment(Category.Suit, new Item("raincoat", StylePack.Everyday, new(0xffd83d, Sky), "rainy"))
{
    public override Piece[] Sculpt()
    {
        // Min is positive only where both its terms are, so the collar is cut open just at the
        // front. The gap widens downwards: where Neckline is -.05 its half width is .02 + .035, or
        // .055.
        Shape collar = Shell(
            .05f,
            p => SmoothMax(Abs(Neckline(p) + .035f) - .06f, Min(p.Z - .2f, .02f - Neckline(p) * .7f - Abs(p.X)), .03f)
        );
        Shape cloud = Union([Ball(V(-.06, 0, 0), .042f), Ball(V(0, .022, 0), .06f), Ball(V(.06, 0, 0), .042f)], .01f)
            .Flattened(Vector3.UnitZ, .45f);
        return
        [
            new Piece(Shell(.028f, Top), 1800, Raindrops, .45f).Fitted(),
            new Piece(Union([collar, Cuffs, Buttons(.036f, .034f, .53, .43)]), 1300, Ink.Accent, .45f).Fitted(),
            new Piece(Hem(Waist, .024f, .022f), 600, Ink.Accent, .45f).Fitted(),
            new Piece(Badge(cloud, V(.32, .6, -.05)).Paired(), 360, White).Fitted(),
        ];
    }

    static Ink Raindrops(Vector3 p)
    {
        Vector2 dot = Dots(p.Z + .05f, p.Y - .5f, .07f);
        // Stretching x more above the dot's centre than below it narrows the top, which turns a
        // round dot into a drop.
        float drop = Hypot(dot.X * (1.2f + dot.Y * 22), dot.Y) - .022f;
        float placket = Max(Abs(Abs(p.X) - .055f) - .004f, .3f - p.Z);
        // The drops are kept to a panel on the flanks, .19 long and .14 high, and the placket is
        // laid over the coat last.
        return Ink
            .Main.With(Sky, Max(drop, Max(Abs(p.Z + .05f) - .095f, Abs(p.Y - .465f) - .07f)))
            .With(Ink.Main * .82f, placket);
    }
}
