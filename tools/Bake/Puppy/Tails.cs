using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models;

/// <summary>The breeds' tails.</summary>
public static class Tails
{
    static readonly Vector3 Root = V(0, .60, -.50);

    static readonly Clay Bones = new Clay()
        .Add(Bone.Pelvis, 0, Ball(V(0, .54, -.42), .1f))
        .Add(Bone.Tail, 0, Ball(V(0, .67, -.63), .1f))
        .Add(Bone.TailMid, 0, Ball(V(0, .82, -.76), .1f))
        .Add(Bone.TailTip, 0, Ball(V(0, 1, -.78), .1f));

    public static Piece Plume(Pattern coat) =>
        Tail(
            coat,
            Lock(Root, V(0, .72, -.92), V(0, 1.12, -.76), .085f, .24f, .02f),
            Lock(V(0, .72, -.72), V(0, .76, -.88), V(0, .88, -.97), .08f, .075f, .014f),
            Lock(V(0, .84, -.78), V(0, .92, -.88), V(0, 1.04, -.90), .07f, .07f, .014f)
        );

    public static Piece Whip(Pattern coat) =>
        Tail(coat, Lock(Root, V(0, .68, -.88), V(0, 1.02, -.80), .07f, .06f, .026f));

    public static Piece Flag(Pattern coat) =>
        Tail(coat, Lock(Root, V(0, .70, -.80), V(0, 1.02, -.72), .07f, .10f, .04f));

    public static Piece Curl(Pattern coat) =>
        Tail(
            coat,
            Lock(Root, V(0, .70, -.86), V(0, .92, -.72), .09f, .14f, .135f),
            Lock(V(0, .92, -.72), V(0, 1.06, -.58), V(.03, .90, -.44), .135f, .13f, .02f)
        );

    public static Piece Puff(Pattern coat) =>
        Tail(
            coat,
            Lock(Root, V(0, .68, -.72), V(0, .88, -.76), .055f, .04f, .04f),
            Pompom(V(0, .95, -.77), V(.09, .09, .09), .07f, 18)
        );

    public static Piece Bob(Pattern coat) =>
        Tail(coat, Lock(Root, V(0, .68, -.72), V(0, .90, -.74), .09f, .22f, .025f));

    static Piece Tail(Pattern coat, params Shape[] locks) =>
        new(Union(locks, .02f), 650, coat) { Weights = p => Bones.Weights(p, .25f), Cell = .009f };
}
