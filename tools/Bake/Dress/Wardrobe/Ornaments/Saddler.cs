using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>What rides on the back is modelled round the origin, which comes to lie on the spine behind the head.</summary>
public static class Saddler
{
    static readonly Vector3 Seat = V(0, .75, -.2);

    /// <summary>Lifts it onto the clothes that stand well off the back.</summary>
    public static (Type, Vector3)[] OverBulkyClothes =>
        [
            .. new[] { typeof(BallGown), typeof(PetalDress), typeof(RainbowDress), typeof(StrawberryDress) }.Select(
                dress => (dress, V(0, .036, 0))
            ),
            (typeof(SpaceSuit), V(0, .012, 0)),
        ];

    public static Piece[] OnBack(params Piece[] pieces) =>
        [.. pieces.Select(piece => piece.Placed(Seat, default).On(Bone.Spine))];

    /// <summary>A wing drawn flat from the origin, swept back clear of the head and ears, and its twin.</summary>
    public static Piece Wings(Shape wing, int triangles, Pattern pattern, float gloss = 0)
    {
        Piece left = new Piece(wing, triangles, pattern, gloss).Placed(V(.02, .02, 0), V(-12, 20, 0));
        return left with
        {
            Shape = left.Shape.Paired(),
            Pattern = p => left.Pattern!(p with { X = Abs(p.X) }),
            Cell = .01f,
        };
    }

    /// <summary>The strap round the tummy that holds a pack on.</summary>
    public static Piece Girth(Ink ink) => new Piece(Hem(p => (p.Z + .12f) * .8f, .027f, .026f), 400, ink).Fitted();
}
