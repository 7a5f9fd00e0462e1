using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;
using static Pelmarino.Bake.Models.Wardrobe.Tailor;

namespace Pelmarino.Bake.Models.Wardrobe;

/// <summary>Glasses are drawn flat round the origin for the left eye, with x outwards, and mirrored.</summary>
public static class Optician
{
    const float Wrap = 17;

    static readonly Vector3 LeftEye = OnHead(.245, .015, .465);

    /// <summary>The bridge, and arms that start so far out from the middle of each eye.</summary>
    public static Shape Arms(float from) =>
        new Clay()
            .Add(0, Lock(OnHead(-.075, .05, .515), OnHead(0, .09, .53), OnHead(.075, .05, .515), .018f, .018f, .018f))
            .AddPair(
                0,
                Lock(
                    LeftEye + V(from * .96, .045, from * -.29),
                    OnHead(.54, .08, .28),
                    OnHead(.49, .1, 0),
                    .018f,
                    .016f,
                    .016f
                )
            )
            .AsShape();

    public static Shape OverEyes(Shape shape) => shape.Turned(0, Wrap, 0, Vector3.Zero).Moved(LeftEye).Paired();

    /// <summary>Wire bent round the outline that a shape has at z = 0.</summary>
    public static Shape Rims(Shape outline, float thickness) =>
        OverEyes(
            new(
                p => Hypot(outline.Distance(p with { Z = 0 }), p.Z) - thickness,
                outline.Centre,
                outline.Reach + thickness
            )
        );

    /// <summary>Rims with bridge and arms.</summary>
    public static Piece Frames(Shape outline, float thickness, float hinge) =>
        new Piece(Union([Rims(outline, thickness), Arms(hinge)], .015f), 1500, Ink.Main, .7f) { Cell = .008f }.On(
            Bone.Head
        );

    /// <summary>A band round the head, where a plane cuts it.</summary>
    public static Shape Strap(Field plane, float halfWidth) =>
        new(
            p => SmoothMax(Abs(Anatomy.BareHead.Distance(p) - .004f) - .016f, Abs(plane(p)) - halfWidth, .012f),
            HeadCentre,
            .65f
        );
}
