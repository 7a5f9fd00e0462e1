/*
 * Makes round wire rims from a ball of radius .182, as Frames uses only its outline at z = 0.
 */
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Optician;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Big round frames.</summary>
public sealed class RoundGlasses()
    : Garment(Category.Glass, new Item("glasses_blue", StylePack.Everyday, new(0x2fb5e8)))
{
    public override Piece[] Sculpt() => [Frames(Ball(default, .182f), .021f, .18f)];
}
