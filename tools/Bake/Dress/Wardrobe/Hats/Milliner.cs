using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Skeleton;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Hats are modelled round the origin, which comes to lie just under the top of the skull.</summary>
public static class Milliner
{
    /// <summary>An arch from ear to ear, in a hat's space.</summary>
    public static Shape Headband =>
        new(
            p => Max(Hypot(Anatomy.Skull.Distance(p + Seat) - .012f, (p.Z - .1f) * .7f) - .028f, -.2f - p.Y),
            V(0, -.08, .1),
            .5f
        );

    static Vector3 Seat => OnHead(0, .46, .06);

    /// <param name="tilt">Pitch, yaw and roll. At a pitch of 8 a hat sits square on the skull.</param>
    /// <param name="size">A bigger hat comes further down over the head.</param>
    public static Piece[] Hat(Vector3 tilt, float size, params Piece[] pieces) =>
        [.. pieces.Select(piece => piece.Placed(Seat - V(0, (size - 1) * .25, 0), tilt, size).On(Bone.Head))];
}
