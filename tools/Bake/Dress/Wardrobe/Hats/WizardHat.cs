/*
 * Bends one tapering lock into the flopping point, blends it with a flat brim, and scatters gold
 * stars over it. The stars take their surface from the point itself, so it has to be built first.
 * Hat then tilts and seats the band, stars and hat together.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Milliner;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A tall, starry hat whose point flops over.</summary>
public sealed class WizardHat() : Garment(Category.Headgear, new Item("wizard_hat", StylePack.Fairytale, new(0x2674e0)))
{
    public override Piece[] Sculpt()
    {
        // The lock rises to Y = .56 and comes down to .44 at the side. The cut at Y = 0 gives it a
        // flat foot at the brim.
        Shape point = Lock(V(0, 0, 0), V(-.04, .56, -.02), V(.2, .44, 0), .215f, .06f, .022f).Within(p => -p.Y, .02f);
        // Works from the point's distance, without the brim, so these stars go with the point when
        // its bend or width changes.
        Shape Twinkle(double x, double y, double z, float size) =>
            Star(default, size).StuckOn(point.Distance, V(x, y, z));
        // The last star does not use Twinkle: its place near the tip at (.2, .44) is fixed by hand
        // and must be adjusted whenever the tip moves.
        return Hat(
            V(5, 0, 4),
            1.12f,
            new(Union([point, Egg(V(0, .02, .03), V(.34, .035, .34))], .03f), 1200, Ink.Main),
            new(Ring(V(0, .07, 0), .19f, .036f), 350, Pink),
            new(
                Union([
                    Twinkle(-.04, .19, .2, .07f),
                    Twinkle(.13, .22, .1, .045f),
                    Twinkle(.02, .33, .12, .04f),
                    Twinkle(-.16, .27, 0, .05f),
                    Twinkle(0, .2, -.2, .06f),
                    Star(V(.235, .385, 0), .07f),
                ]),
                900,
                Gold,
                .6f
            )
            {
                Cell = .0065f,
            }
        );
    }
}
