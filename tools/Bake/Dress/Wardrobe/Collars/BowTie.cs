/*
 * Puts a spotted ribbon at the throat of a narrow neck band, using Pendant to place and pin it.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Wardrobe.Jeweller;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A spotted bow tie.</summary>
public sealed class BowTie() : Garment(Category.Choker, new Item("bow_tie", StylePack.Party, new(0xf0508c)))
{
    public override int TextureSize => 256;

    /// <summary>
    /// Spots show only where the distance from the middle is over .045, which leaves the centre of
    /// the bow plain, and taking the absolute x makes both sides mirror each other.
    /// </summary>
    public override Piece[] Sculpt() =>
        [
            new Piece(NeckBand(.03f), 700, Ink.Accent).Fitted(),
            Pendant(
                new(
                    Ribbon(.95f),
                    700,
                    p => Ink.Main.With(Ink.Accent, Max(Dots(Abs(p.X), p.Y, .058f).Length() - .013f, .045f - Abs(p.X))),
                    .2f
                )
            ),
        ];
}
