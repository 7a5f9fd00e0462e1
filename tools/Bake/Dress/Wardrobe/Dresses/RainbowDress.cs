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
            Field hem = SkirtHem(.22f + tier * .16f, a => .018f * Cos(a * 14));
            Ink lower = Rainbow[5 - tier * 2],
                upper = Rainbow[4 - tier * 2];
            return Skirt(Bell(tier * .035f, 14), hem, 900, p => upper.With(lower, -hem(p) - .07f));
        }
        return
        [
            Bodice(Arch),
            .. Enumerable.Range(0, 3).Select(Flounce),
            new Piece(Union([Hem(Neckline, .028f), Cuffs, Sash]), 1000, White).Fitted(),
            new Piece(Pompom(V(.27, .54, .17), V(.045, .04, .07), .05f, 9).Paired(), 600, White).Fitted(),
        ];
    }

    static Ink Arch(Vector3 p)
    {
        float radius = Hypot(p.X, p.Y - .45f);
        Ink ink = Ink.Main;
        foreach (var (i, band) in new Ink[] { White, Red, Lemon, Leaf, Sky, Ink.Main }.Index())
            ink = ink.With(band, Max(radius - .155f + i * .023f, Max(.45f - p.Y, .2f - p.Z)));
        return ink;
    }
}
