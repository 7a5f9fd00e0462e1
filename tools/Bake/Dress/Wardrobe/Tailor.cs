using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Fitted clothes are the body's own field, inflated and cut. They take the body's weights, so they bend with it.</summary>
public static class Tailor
{
    public const int White = 0xfffcf6;
    public const int Gold = 0xffcf3f;

    public static readonly Field Dummy = Anatomy.TailorsDummy.Distance;

    /// <summary>The four legs without the belly between them.</summary>
    public static readonly Field Legs = p => Max(Dummy(p), FromLegs(p) - .16f);

    // Cuts: cloth stays where they are negative.
    public static readonly Field Neckline = Plane(V(0, .735, .24), V(0, 1, .42));
    public static readonly Field Waist = Plane(V(0, .5, -.20), V(0, -.5, -1));
    public static readonly Field Sleeves = p => Max(Min(.26f - p.Y, p.Z - .02f), .17f - p.Y);
    public static readonly Field Top = p => Max(Neckline(p), Max(Waist(p), Sleeves(p)));
    public static readonly Field Onesie = p =>
        Max(Neckline(p), Min(.26f - p.Y, Max(.19f - FromLegs(p), .18f - p.Y) + Max(p.Z - .12f, 0) * 2));

    public static readonly Shape Cuffs = Ring(V(.18, .265, .18), .12f, .026f).Paired();

    /// <summary>Cloth over the body, as far as the cut allows.</summary>
    public static Shape Shell(float thickness, Field cut) =>
        OnTrunk(p => SmoothMax(Dummy(p) - thickness, cut(p), .02f));

    /// <summary>A rolled edge that runs round the body where a cut meets it.</summary>
    public static Shape Hem(Field cut, float radius, float lift = .016f) =>
        OnTrunk(p => Max(Hypot(Dummy(p) - lift, cut(p)) - radius, .165f - p.Y));

    /// <summary>A flat band round the body, along a cut.</summary>
    public static Shape Belt(Field cut, float halfWidth, float thickness) =>
        Shell(thickness, p => Abs(cut(p)) - halfWidth);

    /// <summary>A roll round each of the four legs.</summary>
    public static Shape LegCuffs(float height, float radius, float lift = .016f) =>
        OnTrunk(p => Hypot(Legs(p) - lift, p.Y - height) - radius);

    /// <summary>Sews a shape that faces along z onto the body.</summary>
    public static Shape Badge(Shape shape, Vector3 near, float lift = .03f) => shape.StuckOn(Dummy, near, lift);

    /// <summary>A row down the chest, one at each height.</summary>
    public static Shape Buttons(float radius, float lift, params double[] heights) =>
        Union(heights.Select(y => Badge(Egg(default, V(radius, radius, radius * .6)), V(0, y, .42), lift)));

    public static Shape OnTrunk(Field field) => new(field, V(0, .45, -.05), .75f);

    /// <summary>A point as seen from the floor under the nearest paw, with x outwards.</summary>
    public static Vector3 FromPaw(Vector3 p) =>
        (p with { X = Abs(p.X) }) - (p.Z > -.06f ? V(.185, 0, .235) : V(.225, 0, -.405));

    /// <summary>Makes a piece bend with the skin under it.</summary>
    public static Piece Fitted(this Piece piece) => piece.HeldBy(p => Anatomy.TrunkWeights(Dummy.Project(p, .05f)));

    /// <summary>Makes a piece move stiffly with one spot of the body.</summary>
    public static Piece PinnedAt(this Piece piece, Vector3 spot)
    {
        float[] weights = Anatomy.TrunkWeights(spot);
        return piece.HeldBy(_ => weights);
    }

    public static Piece On(this Piece piece, Bone bone) => piece.HeldBy(Skeleton.Rigid(bone));

    /// <summary>Also evens out the detail: a button needs no finer cells than a seam, nor may a coat have coarse ones.</summary>
    public static Piece HeldBy(this Piece piece, Func<Vector3, float[]> weights) =>
        piece with
        {
            Weights = weights,
            Cell = Math.Clamp(piece.Cell, .0065f, .012f),
        };

    /// <summary>Scales and turns a piece about the origin and moves it, pattern and all.</summary>
    public static Piece Placed(this Piece piece, Vector3 at, Vector3 turn, float size = 1)
    {
        Matrix4x4 back = (Matrix4x4.CreateScale(size) * Turn(turn) * Matrix4x4.CreateTranslation(at)).Inverse();
        return piece with
        {
            Shape = piece.Shape.Scaled(size).Turned(turn.X, turn.Y, turn.Z, Vector3.Zero).Moved(at),
            Pattern = piece.Pattern is { } pattern ? p => pattern(Vector3.Transform(p, back)) : null,
        };
    }

    /// <summary>Lays a shape that faces along z from the origin on a surface, facing outwards.</summary>
    public static Shape StuckOn(this Shape shape, Field surface, Vector3 near, float lift = 0)
    {
        Vector3 spot = surface.Project(surface.Project(near, .2f), .03f);
        Vector3 n = surface.Normal(spot, .03f);
        return shape
            .Turned(float.RadiansToDegrees(-Asin(n.Y)), float.RadiansToDegrees(Atan2(n.X, n.Z)), 0, Vector3.Zero)
            .Moved(spot + n * lift);
    }

    static float FromLegs(Vector3 p)
    {
        Vector3 q = FromPaw(p);
        return Hypot(q.X, q.Z + (p.Z > -.06f ? .05f : -.01f));
    }
}
