/*
 * Sculpts a bodice, two skirt tiers, sleeves and gold trimmings for two colourways. Each hem field
 * is used twice: Skirt cuts the cloth with it, and the print measures from it, so the edging
 * follows the scallops. The swags flare wider than the long skirt and so lie over it.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Dressmaker;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A princess's gown: puffed sleeves, a jewel, and swags edged with gold over a long skirt.</summary>
public sealed class BallGown()
    : Garment(
        Category.Dress,
        new("gown_pink", StylePack.Fairytale, new(0xff86bd), "princess"),
        new("gown_ice", StylePack.Fairytale, new(0x6cc6fa))
    )
{
    /// <summary>
    /// Mixed from Ink.Main and not from a fixed colour, so that one tint serves both items.
    /// </summary>
    static readonly Ink Voile = Ink.Main.Mix(White, .6f);

    public override Piece[] Sculpt()
    {
        // Gives 16 scallops, one to each of the 16 pleats, with the cloth between .56 and .59
        // long.
        Field hem = SkirtHem(.56f, a => .03f * Abs(Cos(a * 8)));
        // Six loops, from .15 long at the spine to .28 at their lowest. As the loops are at least
        // .15 long, the skirt below can start at .06 and its upper edge stays hidden.
        Field swags = SkirtHem(.15f, a => .13f * Abs(Sin(a * 3)));
        return
        [
            Bodice(p => Ink.Main.With(Voile, Max(Abs(p.X) - (p.Y - .33f) * .45f, .2f - p.Z))),
            Skirt(
                .27f,
                16,
                hem,
                1500,
                p =>
                    Ink.Main.With(White, -hem(p) - .05f)
                        .With(White, Dots(Bearing(p) * .55f, Behind(p), .085f).Length() - .012f),
                from: .06f
            ),
            Skirt(.34f, 16, swags, 1100, p => Voile.With(Gold, -swags(p) - .03f)),
            new Piece(
                Union([PuffSleeves, Cuffs]),
                700,
                p => Ink.Main.With(Voile, Min(Stripes(Atan2(p.Z - .17f, Abs(p.X) - .2f), .55f, .4f) * .15f, p.Y - .32f))
            ).Fitted(),
            new Piece(
                Union([Hem(Neckline, .026f), Sash, Badge(Heart(default, .075f), V(0, .53, .42), .02f)]),
                900,
                Gold,
                .6f
            ).Fitted(),
            new Piece(Badge(Heart(default, .048f), V(0, .533, .42), .05f), 140, Ink.Main, 1).Fitted(),
        ];
    }
}
