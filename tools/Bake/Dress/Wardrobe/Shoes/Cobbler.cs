using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>A shoe is modelled once, standing on the origin with x outwards, and put on all four paws.</summary>
public static class Cobbler
{
    static readonly Shape Last = Union(
        [Egg(V(0, .075, .03), V(.168, .118, .193)), Cone(V(0, .1, -.03), .125f, V(0, .14, -.03), .125f)],
        .05f
    );

    /// <summary>What covers the paw, up to the ankle.</summary>
    public static Shape Upper => Last.Within(p => Max(-.014f - p.Y, p.Y - .21f), .01f);

    public static Shape Sole(float halfHeight = .031f) =>
        Last.Inflated(.04f) with
        {
            Distance = p =>
                SmoothMax(
                    Last.Distance(p with { Y = .06f }) - .012f,
                    Abs(p.Y + .024f - halfHeight) - halfHeight,
                    .025f
                ),
        };

    /// <summary>Lays a shape that faces along z on the shoe.</summary>
    public static Shape OnShoe(Shape shape, Vector3 near, float lift = 0) => shape.StuckOn(Last.Distance, near, lift);

    public static Shape Paws(Shape shoe) => OnTrunk(p => shoe.Distance(FromPaw(p))) with { Centre = V(0, .12, -.06) };

    /// <summary>All four, with shafts that follow the legs.</summary>
    public static Shape Boot(float height) =>
        Union([Paws(Upper), OnTrunk(p => SmoothMax(Legs(p) - .028f, Max(p.Y - height, .08f - p.Y), .02f))], .02f);

    /// <summary>The triangles are for all four shoes, and a pattern is that of one.</summary>
    public static Piece[] Shod(params Piece[] pieces) =>
        [
            .. pieces.Select(piece =>
                piece with
                {
                    Weights = Anatomy.TrunkWeights,
                    Cell = .009f,
                    Pattern = piece.Pattern is { } pattern ? p => pattern(FromPaw(p)) : null,
                }
            ),
        ];
}
