using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Dressmaker;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A flower fairy's dress: leaves and two rounds of petals.</summary>
public sealed class PetalDress()
    : Garment(Category.Dress, new Item("petal_dress", StylePack.Fairytale, new(0xc58cf7, 0x7fd672), "fairy"))
{
    public override Piece[] Sculpt()
    {
        static Piece Petals(float fullness, float height, float phase, Ink ink)
        {
            Field hem = SkirtHem(height, a => .13f * (1 - Abs(Sin(a * 5 + phase))) - .06f);
            return Skirt(Bell(fullness, 10), hem, 1000, p => ink.Mix(White, .6f * Smooth(-.09f, 0, hem(p))));
        }
        Vector3 chest = V(0, .52, .42);
        return
        [
            Bodice(_ => Ink.Accent),
            Petals(0, .25f, 0, Ink.Main),
            Petals(.04f, .38f, PI / 2, Ink.Main.Mix(Pink, .6f)),
            Petals(.075f, .58f, 0, Ink.Accent),
            new Piece(Union([Hem(Neckline, .026f), Cuffs, Sash, Badge(Flower(.1f), chest)]), 1300, Ink.Main).Fitted(),
            new Piece(Badge(Ball(default, .032f), chest, .045f), 80, Lemon).Fitted(),
        ];
    }
}
