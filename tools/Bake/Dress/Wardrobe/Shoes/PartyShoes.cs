/*
 * Layers an upper, a ring of frills and a bow, with the sock painted onto the upper as white above
 * .135 rather than modelled.
 */
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Cobbler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Satin shoes with bows, worn over frilly socks.</summary>
public sealed class PartyShoes()
    : Garment(
        Category.Shoes,
        new("ballet_shoes", StylePack.Party, new(0xff9cc6, Lilac), "ballet"),
        new("golden_shoes", StylePack.Fairytale, new(Gold, 0xff6fa8), "princess")
    )
{
    public override int TextureSize => 256;

    public override Piece[] Sculpt()
    {
        // The ring is made about the origin and then moved back to the ankle. Moved first, the
        // ball would circle at .088 instead of .118, and still round the origin.
        Shape frill = Ball(V(0, .215, .118), .042f).Around(10, .02f).Moved(V(0, 0, -.03));
        return Shod(
            new(Paws(Upper), 800, p => Ink.Main.With(White, .135f - p.Y), .5f),
            new(Paws(frill), 960, White),
            new(Paws(OnShoe(Ribbon(.46f), V(0, .15, .18), .014f)), 800, Ink.Accent, .4f)
        );
    }
}
