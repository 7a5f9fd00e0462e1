/*
 * Rings a neck band with mirrored studs and hangs a golden heart from the throat.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Jeweller;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A studded collar with a golden heart.</summary>
public sealed class HeartCollar() : Garment(Category.Choker, new Item("collar_red", StylePack.Everyday, new(Red)))
{
    /// <summary>
    /// Four studs at 28, 56, 84 and 112 degrees are mirrored into eight. Counting from 1 keeps the
    /// throat free for the heart, whose small ball sits at the pendant's origin and bridges the gap
    /// to the band.
    /// </summary>
    public override Piece[] Sculpt() =>
        [
            new Piece(NeckBand(), 800, Ink.Main, .3f).Fitted(),
            new Piece(
                Union(Enumerable.Range(1, 4).Select(i => RoundNeck(Ball(default, .02f), i * 28, .072f))).Paired(),
                400,
                White,
                .8f
            )
            {
                Cell = .007f,
            }.Fitted(),
            Pendant(new(Union([Heart(V(0, -.075, 0), .085f), Ball(V(0, 0, 0), .024f)]), 400, Gold, 1)),
        ];
}
