using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;

namespace Pelmarino.Bake.Models;

/// <summary>The breeds' ears, and the extra fur that comes with them because all six share one body.</summary>
public static class Ears
{
    const float Cell = .009f;

    public static Piece Feathered(Pattern coat) =>
        Hanging(
            coat,
            new Clay()
                .Add(.05f, Flap(length: .40f, width: .17f))
                .Add(
                    .025f,
                    Lock(OnHead(.58, .06, .10), OnHead(.60, -.08, .17), OnHead(.55, -.17, .20), .07f, .085f, .022f)
                )
                .Add(
                    .025f,
                    Lock(OnHead(.63, .02, .02), OnHead(.68, -.15, .05), OnHead(.625, -.25, .08), .085f, .10f, .022f)
                )
                .Add(
                    .025f,
                    Lock(OnHead(.65, .05, -.06), OnHead(.72, -.08, -.07), OnHead(.71, -.18, -.05), .075f, .085f, .022f)
                )
        );

    public static Piece Long(Pattern coat) => Hanging(coat, new Clay().Add(.05f, Flap(length: .54f, width: .205f)));

    public static Piece Folded(Pattern coat) =>
        Hanging(
            coat,
            new Clay()
                .Add(.05f, Lock(OnHead(.30, .34, 0), OnHead(.42, .46, 0), OnHead(.53, .38, .03), .09f, .09f, .075f))
                .Add(
                    .05f,
                    Lock(OnHead(.50, .33, .05), OnHead(.62, .24, .11), OnHead(.575, .04, .17), .135f, .19f, .05f)
                        .Flattened(V(.7, .3, .7), .5f)
                )
        );

    public static Piece Curly(Pattern coat) =>
        Hanging(
            coat,
            new Clay()
                .Add(.03f, Pompom(OnHead(.49, .22, 0), V(.07, .09, .08), .075f, 12))
                .Add(.03f, Pompom(OnHead(.60, -.06, .01), V(.095, .165, .125), .09f, 24))
        );

    public static Piece Pointed(Pattern coat) => Pricked(coat, OnHead(.30, .34, 0), OnHead(.42, .66, .02), .20f, .045f);

    public static Piece Wide(Pattern coat) => Pricked(coat, OnHead(.32, .31, 0), OnHead(.53, .64, .02), .215f, .095f);

    /// <summary>Locks blended into a copy of the cheek that lies just under the real one, so that no seam shows.</summary>
    public static Piece CheekFur(Pattern coat)
    {
        Shape furry = new Clay()
            .Add(0, Anatomy.BareHead)
            .Add(
                .035f,
                Lock(OnHead(.39, -.09, .10), OnHead(.49, -.14, .11), OnHead(.575, -.135, .09), .12f, .095f, .02f)
            )
            .Add(
                .025f,
                Lock(OnHead(.36, -.18, .12), OnHead(.45, -.24, .13), OnHead(.53, -.262, .11), .115f, .085f, .02f)
            )
            .AsShape();
        Shape cheek = Ball(OnHead(.47, -.18, .11), .2f).Within(furry.Inflated(-.003f).Distance, .03f);
        return new(cheek.Paired(), 700, coat)
        {
            Weights = Rigid(Bone.Head),
            Cell = Cell,
            HasFace = true,
            ShadedBy = p => furry.Distance(p with { X = Abs(p.X) }) + .003f,
        };
    }

    /// <summary>A poodle's topknot and ruff, which swallow the body's own tuft and bib.</summary>
    public static Piece[] Puffs(Pattern coat) =>
        [
            new(Pompom(OnHead(0, .48, .10), V(.23, .12, .19), .105f, 22), 900, coat) { Weights = Rigid(Bone.Tuft) },
            new(Pompom(V(0, .565, .29), V(.18, .125, .125), .085f, 24), 800, coat) { Weights = Rigid(Bone.Bib) },
        ];

    static Shape Flap(float length, float width) =>
        new Clay()
            .Add(.05f, Lock(OnHead(.29, .34, .02), OnHead(.44, .40, .02), OnHead(.53, .24, .02), .10f, .11f, .09f))
            .Add(
                .06f,
                Cone(OnHead(.49, .27, .03), .125f, OnHead(.61, .40 - length, .04), width)
                    .Flattened(V(.85, .22, .6), .5f)
            )
            .AsShape();

    static Piece Hanging(Pattern coat, Clay leftEar) => Pair(coat, leftEar, Bone.EarL, Bone.EarTipL);

    static Piece Pricked(Pattern coat, Vector3 root, Vector3 tip, float width, float tipRadius)
    {
        Vector3 facing = Vector3.Normalize(V(.25, 0, 1));
        Vector3 Along(float share, float depth) => Vector3.Lerp(root, tip, share) + facing * depth;
        Clay ear = new Clay()
            .Add(.02f, Lock(root, Along(.5f, 0), tip, width, width * .85f, tipRadius).Flattened(facing, .55f))
            .Carve(
                .035f,
                Lock(
                        Along(.15f, .075f),
                        Along(.5f, .075f),
                        Along(.88f, .045f),
                        width * .58f,
                        width * .55f,
                        tipRadius * .5f
                    )
                    .Flattened(facing, .65f)
            );
        return Pair(coat, ear, Bone.PrickedEarL, Bone.PrickedEarL);
    }

    /// <summary>The head holds the root, the ear's bone what lies just beyond, and the tip's bone whatever hangs below.</summary>
    static Piece Pair(Pattern coat, Clay leftEar, Bone earBone, Bone tipBone)
    {
        float[] Weights(Vector3 p)
        {
            Vector3 h = p with { X = Abs(p.X) } - HeadCentre;
            float free = Smooth(.44f, .60f, (h - V(0, .045, 0)).Length() + Max(0, .25f - h.Y));
            float tip = Smooth(.28f, -.05f, h.Y);
            int side = p.X > 0 ? 0 : 1;
            float[] weights = new float[Count];
            weights[(int)Bone.Head] = 1 - free;
            weights[(int)earBone + side] += free * (1 - tip);
            weights[(int)tipBone + side] += free * tip;
            return weights;
        }
        return new(leftEar.AsShape().Paired(), 1600, coat) { Weights = Weights, Cell = Cell };
    }
}
