/*
 * Models one wing out of two fans of feathers and an arm, and lets Wings and OnBack turn it into
 * the finished ornament. The wing grows from the origin, which is why the ink can fade by plain
 * distance from there.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Saddler;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Feathered wings.</summary>
public sealed class AngelWings()
    : Garment(Category.Ornaments, new Item("angel_wings", StylePack.Fairytale, new(0xfffcf6, 0xffd9ec), "unicorn"))
{
    public override (Type, Vector3)[] Offsets => OverBulkyClothes;

    public override int TextureSize => 128;

    public override Piece[] Sculpt()
    {
        // Feather i points .21 radians lower and is 9 percent shorter than the one before, so
        // angles run from .62 to -.22 and lengths from full to .64. The roots step inward along
        // the arm as well. SinCos gives the sine first, hence y before x.
        static Shape Feathers(float length, float halfThickness) =>
            Union(
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                    {
                        var (y, x) = SinCos(.62f - i * .21f);
                        float reach = length * (1 - i * .09f);
                        return Petal(x * reach, y * reach, .07f, halfThickness)
                            .Moved(V(.28 - i * .05, .3 - i * .06, 0));
                    }),
                .008f
            );
        Shape arm = Lock(default, V(.12, .3, 0), V(.45, .45, 0), .055f, .07f, .04f);
        // The long fan is thin and the short one thicker, so the short feathers stand out over the
        // long. The accent starts at .5 and is complete at .95; the longest feather ends at about
        // 1.05.
        return OnBack(
            Wings(
                Union([Feathers(.64f, .028f), Feathers(.36f, .055f), arm], .01f),
                2400,
                p => Ink.Main.Mix(Ink.Accent, Smooth(.5f, .95f, p.Length()))
            )
        );
    }
}
