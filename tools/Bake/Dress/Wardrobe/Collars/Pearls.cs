/*
 * Sets 22 pearls evenly round the neck, 360 / 22 or about 16.4 degrees apart, and hangs a jewel
 * from the throat.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Jeweller;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A string of pearls with a jewel in a golden setting.</summary>
public sealed class Pearls()
    : Garment(Category.Choker, new Item("pearls", StylePack.Fairytale, new(0x4fc8f5, 0xfff0f6), "princess"))
{
    /// <summary>
    /// The jewel's front is at z = .016 + .032 = .048 and the setting's at .028, so the jewel
    /// stands out while a golden rim about .023 wide shows round it.
    /// </summary>
    public override Piece[] Sculpt() =>
        [
            new Piece(
                Union(Enumerable.Range(0, 22).Select(i => RoundNeck(Ball(default, .043f), i * 360f / 22, .048f))),
                1400,
                Ink.Accent,
                .8f
            )
            {
                Cell = .009f,
            }.Fitted(),
            Pendant(new(Egg(V(0, -.085, 0), V(.075, .09, .028)), 220, Gold, .8f)),
            Pendant(new(Egg(V(0, -.085, .016), V(.052, .066, .032)), 200, Ink.Main, 1)),
        ];
}
