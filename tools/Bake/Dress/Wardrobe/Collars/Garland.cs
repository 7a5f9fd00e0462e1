/*
 * Strings twelve flowers in three alternating colours along a leafy band, and gives each a lemon
 * heart.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Jeweller;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A necklace of big flowers.</summary>
public sealed class Garland() : Garment(Category.Choker, new Item("garland", StylePack.Seaside, new(0xff6fa8)))
{
    public override Piece[] Sculpt()
    {
        const int Flowers = 12;
        // Places every step-th flower, starting from the given one, so that each ink is a single
        // piece. With first = 1 and step = 3 the angles are 30, 120, 210 and 300 degrees. The step
        // must match the number of petal inks and divide Flowers, or places are left bare or
        // filled twice.
        static Piece Threaded(Shape shape, int first, int step, int triangles, Ink ink) =>
            new Piece(
                Union(
                    Enumerable
                        .Range(0, Flowers / step)
                        .Select(i => RoundNeck(shape, (first + i * step) * 360f / Flowers, .075f))
                ),
                triangles,
                ink
            )
            {
                Cell = .008f,
            }.Fitted();
        return
        [
            new Piece(Hem(p => Neckline(p) + .045f, .034f, .03f), 400, Leaf).Fitted(),
            .. new Ink[] { Ink.Main, White, Orange }.Select((ink, i) => Threaded(Flower(.088f), i, 3, 640, ink)),
            Threaded(Ball(V(0, 0, .014), .025f), 0, 1, 400, Lemon),
        ];
    }
}
