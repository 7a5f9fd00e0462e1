using static System.MathF;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Fitted clothes are the body's own field, inflated and cut. They take the body's weights, so they bend with it.</summary>
public static class Tailor
{
    public const int White = 0xfffcf6;
    public const int Gold = 0xffcf3f;

    public static readonly Field Dummy = Anatomy.TailorsDummy.Distance;

    // Cuts: cloth stays where they are negative.
    public static readonly Field Neckline = Plane(V(0, .735, .24), V(0, 1, .42));
    public static readonly Field Waist = Plane(V(0, .5, -.20), V(0, -.5, -1));
    public static readonly Field Sleeves = p => Max(Min(.26f - p.Y, p.Z - .02f), .17f - p.Y);

    public static readonly Field Cuffs = Shape.Ring(V(.18, .265, .18), .12f, .026f).Paired().Distance;

    /// <summary>Cloth over the body, as far as the cut allows.</summary>
    public static Shape Shell(float thickness, Field cut) =>
        OnTrunk(p => SmoothMax(Dummy(p) - thickness, cut(p), .02f));

    /// <summary>A rolled edge that runs round the body where a cut meets it.</summary>
    public static Shape Hem(Field cut, float radius) => OnTrunk(p => Hypot(Dummy(p) - .016f, cut(p)) - radius);

    public static Shape OnTrunk(Field field) => new(field, V(0, .45, -.05), .75f);

    /// <summary>Makes a piece bend with the skin under it.</summary>
    public static Piece Fitted(this Piece piece) =>
        piece with
        {
            Weights = p => Anatomy.TrunkWeights(Dummy.Project(p, .05f)),
            Cell = Min(piece.Cell, .011f),
        };

    /// <summary>Makes a piece move stiffly with one spot of the body.</summary>
    public static Piece PinnedAt(this Piece piece, Vector3 spot)
    {
        float[] weights = Anatomy.TrunkWeights(spot);
        return piece with { Weights = _ => weights };
    }

    public static Piece On(this Piece piece, Bone bone) => piece with { Weights = Skeleton.Rigid(bone) };
}
