using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>The colours, prints and little shapes that garments are decorated with. The shapes face along z from the origin.</summary>
public static class Trimmings
{
    public const int Red = 0xf0505e;
    public const int Orange = 0xff9a3c;
    public const int Lemon = 0xffdc4a;
    public const int Leaf = 0x62c95e;
    public const int Sky = 0x56b8f5;
    public const int Lilac = 0xb48cf5;
    public const int Pink = 0xff8fbd;
    public const int Night = 0x4a4266;
    public const int Silver = 0xcfd8ec;
    public const int Leather = 0x9a5f3c;

    public static readonly int[] Rainbow = [Red, Orange, Lemon, Leaf, Sky, Lilac];

    /// <summary>A tied bow, about 0.4 wide at size 1.</summary>
    public static Shape Ribbon(float size) =>
        new Clay()
            .AddPair(.01f, Cone(V(.02, 0, 0), .03f, V(.15, .05, 0), .066f).Flattened(Vector3.UnitZ, .7f))
            .AddPair(.03f, Cone(V(.02, 0, 0), .03f, V(.15, -.04, 0), .06f).Flattened(Vector3.UnitZ, .7f))
            .CarvePair(.025f, Cone(V(.05, 0, .04), .008f, V(.12, .005, .058), .018f))
            .Add(.008f, Egg(V(0, 0, .015), V(.042, .05, .046)))
            .AsShape()
            .Scaled(size);

    /// <summary>Five petals, without a middle.</summary>
    public static Shape Flower(float radius) =>
        Egg(V(0, 0, .56), V(.38, .24, .46)).Around(5, .05f).Turned(-90, 0, 0, Vector3.Zero).Scaled(radius);

    /// <summary>A flash of lightning.</summary>
    public static Shape Bolt(float size) =>
        Biscuit(.22f, .1f, (.35, 1), (-.55, -.12), (-.04, -.12), (-.35, -1), (.55, .16), (.06, .16)).Scaled(size);

    /// <summary>A flat, rounded blade from the origin to its tip: a wing, a feather or a leaf.</summary>
    public static Shape Petal(double x, double y, float width, float halfThickness = .022f)
    {
        float length = Hypot((float)x, (float)y);
        return Egg(V(length / 2, 0, 0), V(length / 2, width, halfThickness))
            .Turned(0, 0, float.RadiansToDegrees(Atan2((float)y, (float)x)), Vector3.Zero);
    }

    /// <summary>Negative in stripes that take up a share of each period, with one centred on zero.</summary>
    public static float Stripes(float along, float period, float share = .5f) =>
        Abs(along - Round(along / period) * period) - period * share / 2;

    /// <summary>The offset from the nearest dot of a print whose rows are staggered.</summary>
    public static Vector2 Dots(float u, float v, float spacing)
    {
        float row = Round(v / spacing);
        u += row * spacing / 2;
        return new(u - Round(u / spacing) * spacing, v - row * spacing);
    }
}
