/*
 * Joins three petals into one wing, has Wings and OnBack make the ornament from it, and covers the
 * joint with a flower. The sparkle is purely ink: Shimmer computes it from the position in the
 * wing's plane.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Saddler;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;
using static Pelmarino.Bake.Models.Wardrobe.Trimmings;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Three pairs of slender, glittering wings.</summary>
public sealed class FairyWings()
    : Garment(Category.Ornaments, new Item("fairy_wings", StylePack.Fairytale, new(0x8fdcff, 0xffb8e6), "fairy"))
{
    public override (Type, Vector3)[] Offsets => OverBulkyClothes;

    public override Piece[] Sculpt()
    {
        // The first two petals point at about .71 and .27 radians. Shimmer's veins start at .71
        // and are .44 apart, so they run along both; turn petals and veins together.
        Shape wing = Union(
            [Petal(.72, .62, .17f, .028f), Petal(.8, .22, .13f, .028f), Petal(.58, -.04, .085f, .026f)],
            .01f
        );
        return OnBack(
            Wings(wing, 1500, Shimmer, .5f),
            new(Flower(.1f).Turned(-100, 0, 0).Moved(V(0, .04, 0)), 260, Ink.Accent)
        );
    }

    /// <summary>
    /// Multiplying the angle by reach keeps veins equally thin along their length; they end at .6.
    /// The glints, on a grid of .13 and only beyond .5, are four-pointed because of the square
    /// roots: a point extends .04 along an axis but only .01 each way on the diagonal.
    /// </summary>
    static Ink Shimmer(Vector3 p)
    {
        float reach = Hypot(p.X, p.Y);
        Vector2 glint = Vector2.Abs(Dots(p.X, p.Y, .13f));
        return Ink
            .Accent.Mix(Ink.Main, Smooth(.25f, .65f, reach))
            .With(White, Max(Stripes(Atan2(p.Y, p.X) - .71f, .44f, 0) * reach - .006f, reach - .6f))
            .With(White, Max((Sqrt(glint.X) + Sqrt(glint.Y) - .2f) * .2f, .5f - reach));
    }
}
