using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>What goes round the neck stands far enough off the skin to lie over any top.</summary>
public static class Jeweller
{
    const float Drop = .045f;

    static readonly Vector3 Throat = V(0, .6, .4);

    public static Shape NeckBand(float halfWidth = .042f) =>
        OnTrunk(p => SmoothMax(Abs(Dummy(p) - .035f) - .042f, Abs(Neckline(p) + Drop) - halfWidth, .035f));

    /// <summary>Threads a shape that faces along z onto a necklace, at an angle in degrees from the throat.</summary>
    public static Shape RoundNeck(Shape shape, float angle, float lift)
    {
        var (x, z) = SinCos(float.DegreesToRadians(angle));
        return Badge(shape, V(x * .27, .7 - z * .115, .15 + z * .27), lift);
    }

    /// <summary>Hangs a piece from the throat, which is its origin.</summary>
    public static Piece Pendant(Piece piece) => piece.Placed(V(0, .6, .475), default).PinnedAt(Throat);
}
