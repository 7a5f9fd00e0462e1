/*
 * Puts the stripes, number and footballs into the pattern of a plain fitted shell, so they add no
 * shapes of their own. Print layers the inks in order, later ones covering earlier ones.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A striped team shirt with a number one on the chest and a football on each side.</summary>
public sealed class FootballShirt()
    : Garment(Category.Suit, new Item("football_shirt", StylePack.Everyday, new(Red, 0x3f74d8)))
{
    static readonly Shape One = Biscuit(
        1,
        .013f,
        (-.035, .035),
        (0, .06),
        (.008, .06),
        (.008, -.06),
        (-.004, -.06),
        (-.004, .045)
    );

    public override Piece[] Sculpt() =>
        [
            new Piece(Shell(.022f, Top), 1900, Print).Fitted(),
            new Piece(Union([Hem(Neckline, .028f), Hem(Waist, .024f), Cuffs]), 1300, Ink.Accent).Fitted(),
        ];

    static Ink Print(Vector3 p)
    {
        Vector3 onChest = V(p.X, p.Y - .51, 0);
        float disc = Max(onChest.Length() - .11f, .2f - p.Z);
        // X is left out, so the same football appears on both flanks.
        var side = new Vector2(p.Z + .02f, p.Y - .56f);
        // Snaps the angle to the nearest of five directions 72 degrees apart, so 100 degrees
        // becomes 72, and one spoke's patches serve for all five.
        float fifth = Round(Atan2(side.X, side.Y) * 5 / Tau) * Tau / 5;
        var spoke = new Vector2(Sin(fifth), Cos(fifth));
        // The first term bounds a pentagon in the middle, the second a spot on the rim.
        float patches = Min(Vector2.Dot(side, spoke) - .034f, (side - spoke * .115f).Length() - .038f);
        float ball = side.Length() - .115f;
        // The dark disc is .01 wider than the ball; the white laid over it spares the patches,
        // which leaves them and an outline dark.
        return Ink
            .Main.With(White, Stripes(Atan2(p.X, p.Z + .05f), .5f, .3f) * .3f)
            .With(Ink.Accent, disc)
            .With(White, Max(One.Distance(onChest), disc))
            .With(Night, ball - .01f)
            .With(White, Max(ball, -patches));
    }
}
