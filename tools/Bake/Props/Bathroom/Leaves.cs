using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The leaves that get caught in the puppy's fur, which face +z and point up.</summary>
public sealed class Leaves : PropMaker
{
    const float HalfLength = .052f,
        HalfWidth = .031f;

    static readonly (string Name, int Dark, int Light, int Vein)[] Kinds =
    [
        ("leaf_green", 0x2f9e44, 0x86dc4c, 0xd8f8a4),
        ("leaf_red", 0xd42f3c, 0xff7040, 0xffd488),
    ];

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        Shape stalk = Lock(V(0, -.03, 0), V(0, -.058, -.002), V(.008, -.074, -.008), .004f, .0035f, .0045f);
        foreach (var (name, dark, light, vein) in Kinds)
        {
            Ink Paint(Vector3 p) =>
                ((Ink)light).Mix(dark, Smooth(-.02f, .002f, Outline(p))).With(vein, Veins(p), .0006f);
            var prop = new Prop(name);
            prop.Add(
                "blade",
                default,
                new Piece(new Shape(Blade, default, HalfLength * 1.15f), 500, Paint, .35f) { Cell = .001f },
                new Piece(stalk, 80, 0x8a5a2c)
            );
            yield return prop;
        }
    }

    /// <summary>Two arcs that meet in the tip, fuller towards the stalk.</summary>
    static float Outline(Vector3 p)
    {
        const float Radius = (HalfLength * HalfLength + HalfWidth * HalfWidth) / (2 * HalfWidth);
        return Hypot(Abs(p.X) * (1 + 4 * p.Y) + Radius - HalfWidth, p.Y) - Radius;
    }

    /// <summary>Folded a little along its rib, and arched along its length.</summary>
    static float Blade(Vector3 p) =>
        SmoothMax(Outline(p), Abs(p.Z - .22f * Hypot(p.X, .004f) + 4 * p.Y * p.Y) - .003f, .004f);

    static float Veins(Vector3 p)
    {
        float ribs = Abs(float.Ieee754Remainder(p.Y - .9f * Abs(p.X), .022f)) - .0013f;
        return Max(Min(Abs(p.X) - .0016f, ribs), Outline(p) + .006f);
    }
}
