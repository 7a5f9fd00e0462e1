/*
 * Sculpts a bodice painted with a rainbow, three overlapping flounces and cloud sleeves. Flounce
 * works out length, flare, start and colours from the tier number alone, with tier 0 the longest
 * and lowest. Arch is the bodice's print and paints the bow by distance from a point on the chest.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Dressmaker;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Flounces in all the colours, with clouds for sleeves.</summary>
public sealed class RainbowDress()
    : Garment(Category.Dress, new Item("rainbow_dress", StylePack.Party, new(0xff9cc6), "unicorn"))
{
    public override Piece[] Sculpt()
    {
        static Piece Flounce(int tier)
        {
            Field hem = SkirtHem(.5f - tier * .17f, a => .012f * Cos(a * 14));
            // Tier 0 takes colours 5 and 4, tier 2 takes 1 and 0, so Rainbow needs at least six
            // entries.
            Ink lower = Rainbow[5 - tier * 2],
                upper = Rainbow[4 - tier * 2];
            // Each tier starts above the hem of the one over it: tier 0 starts at .26, while tier
            // 1 reaches about .33. The lower colour fills roughly the last .08.
            return Skirt(
                .25f + tier * .05f,
                14,
                hem,
                1000,
                p => upper.With(lower, .42f - tier * .17f - Behind(p)),
                from: .26f - tier * .14f
            );
        }
        return
        [
            Bodice(Arch),
            .. Enumerable.Range(0, 3).Select(Flounce),
            new Piece(Union([Hem(Neckline, .028f), Cuffs, Sash]), 1000, White).Fitted(),
            new Piece(Pompom(V(.28, .52, .17), V(.055, .055, .08), .055f, 9).Paired(), 600, 0x9fdcff).Fitted(),
        ];
    }

    static Ink Arch(Vector3 p)
    {
        float radius = Hypot(p.X, p.Y - .45f);
        Ink ink = Ink.Main;
        // Bands are discs painted from the largest inwards, radius .155, .132 and so on to .04, so
        // each leaves a ring .023 wide of the one before. The last disc restores the main colour
        // under the arch.
        foreach (var (i, band) in new Ink[] { White, Red, Lemon, Leaf, Sky, Ink.Main }.Index())
            ink = ink.With(band, Max(radius - .155f + i * .023f, Max(.45f - p.Y, .2f - p.Z)));
        return ink;
    }
}
