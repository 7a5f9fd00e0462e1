using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;
using static Pelmarino.Bake.Models.Skeleton;

namespace Pelmarino.Bake.Models;

/// <summary>The body that every breed shares, in puppy space. face.glsl paints the face to match the head.</summary>
public static class Anatomy
{
    public const string Source = "tools/Bake/Puppy/Anatomy.cs";

    const float SkinSoftness = .17f;
    const int CoatSize = 1024;

    /// <summary>The egg that hats sit on.</summary>
    public static readonly Shape Skull = Egg(OnHead(0, .05, 0), V(.50, .455, .44));

    /// <summary>Torso and legs with no head or fur: the form that garments are fitted to.</summary>
    public static readonly Clay TailorsDummy = Trunk();

    /// <summary>The head without its tuft, ears or nose.</summary>
    public static readonly Shape BareHead = Head().AsShape();

    public static readonly Clay Body = WholeBody();

    // The ears cast no baked shade on the head: it would stay behind as a stripe when they flap.
    static readonly Lazy<Sculpture> Sculpted = new(() =>
        Sculpture.Of(
            [
                new(Body.AsShape(), 6000, _ => Ink.Main)
                {
                    Weights = BodyWeights,
                    Cell = .0095f,
                    HasFace = true,
                },
                new(Nose(), 500, 0x3d2628, 1) { Weights = Rigid(Bone.Nose) },
                new(Tongue(), 400, 0xff7d92, .5f) { Weights = Rigid(Bone.Tongue) },
            ],
            CoatSize
        )
    );

    /// <summary>Sculpted once for all the jobs that need it.</summary>
    public static Sculpture Mesh => Sculpted.Value;

    public static float[] TrunkWeights(Vector3 p) => TailorsDummy.Weights(p, SkinSoftness);

    public static float[] BodyWeights(Vector3 p) => WithJaw(Body.Weights(p, SkinSoftness), p - HeadCentre);

    static Clay WholeBody()
    {
        Clay clay = Trunk();
        AddToes(clay, Bone.HandL, V(.185, .062, .335));
        AddToes(clay, Bone.FootL, V(.225, .062, -.305));
        clay.Add(Bone.Head, .05f, BareHead);
        AddTuft(clay, .92f);
        AddBib(clay);
        return clay;
    }

    static Clay Trunk() =>
        new Clay()
            .Add(Bone.Pelvis, .1f, Egg(V(0, .50, -.33), V(.275, .255, .26)))
            .Add(Bone.Spine, .08f, Egg(V(0, .475, -.11), V(.29, .26, .30)))
            .Add(Bone.Chest, .08f, Egg(V(0, .54, .12), V(.28, .28, .27)))
            .Add(Bone.Neck, .08f, Cone(V(0, .72, .16), .215f, V(0, .86, .21), .21f))
            .AddPair(Bone.ArmL, .06f, Cone(Joint(Bone.ArmL), .125f, Joint(Bone.ForearmL), .108f))
            .AddPair(Bone.ForearmL, .01f, Cone(Joint(Bone.ForearmL) - V(0, .03, 0), .106f, Joint(Bone.HandL), .108f))
            .AddPair(Bone.HandL, .05f, Egg(V(.185, .082, .235), V(.135, .085, .145)))
            .AddPair(Bone.ThighL, .05f, Egg(V(.20, .41, -.35), V(.145, .20, .185)))
            .AddPair(Bone.ShinL, .04f, Cone(Joint(Bone.ShinL), .11f, Joint(Bone.FootL), .10f))
            .AddPair(Bone.FootL, .05f, Egg(V(.225, .082, -.405), V(.13, .085, .145)));

    static void AddToes(Clay clay, Bone paw, Vector3 middleToe)
    {
        var toes = new Clay();
        for (int i = -1; i <= 1; i++)
            toes.Add(paw, .006f, Egg(middleToe + V(i * .080, 0, -Math.Abs(i) * .028), V(.054, .062, .072)));
        clay.AddPair(paw, .018f, toes.AsShape());
    }

    static Clay Head() =>
        new Clay()
            .Add(.1f, Skull)
            .AddPair(.11f, Egg(OnHead(.185, -.16, .115), V(.315, .24, .295)))
            .Add(.09f, Egg(OnHead(0, -.322, .295), V(.165, .13, .185)))
            .CarvePair(.09f, Egg(OnHead(.265, .015, .515), V(.13, .15, .10)).Turned(0, 26, 0))
            .Add(.09f, Egg(OnHead(0, -.132, .405), V(.14, .10, .18)))
            .AddPair(.045f, Egg(OnHead(.078, -.188, .445), V(.134, .098, .138)))
            .AddPair(.025f, Egg(OnHead(.212, .005, .322), V(.145, .165, .095)).Turned(0, 26, 0))
            .Carve(.03f, new Shape(p => MouthHollow(p - HeadCentre), OnHead(0, -.3, .42), .36f));

    // The lip curves, seen from the front. face.glsl repeats them to paint the inside of the mouth.
    public static float UpperLip(float x) => -.262f + 4.6f * (Abs(x) - .068f) * (Abs(x) - .068f);

    public static float LowerLip(float x) => -.405f + 3.6f * x * x + 140 * x * x * x * x;

    /// <summary>Only the middle of the mouth is carved. The corners are just paint, because a thin slot crumples when it shuts.</summary>
    static float MouthHollow(Vector3 h) =>
        SmoothMax(
            SmoothMax((h.Y - UpperLip(h.X)) * .85f, (LowerLip(h.X) - h.Y) * .7f + .004f, .04f),
            .29f + 7 * h.X * h.X - h.Z,
            .05f
        );

    /// <summary>Hands the chin to the jaw and the mouth corners to the lips. The lower lip travels only as far as the gap it has to close.</summary>
    static float[] WithJaw(float[] weights, Vector3 h)
    {
        float x = Min(Abs(h.X), .17f),
            upper = UpperLip(x),
            lower = Min(upper, LowerLip(x));
        float lipTravel = Math.Clamp(upper - h.Y, 0, upper - lower) / (UpperLip(0) - LowerLip(0));
        float chin = Smooth(0, .22f, lower - h.Y);
        float share = Min(1, float.Lerp(lipTravel, Smooth(.42f, .04f, Abs(h.X)), chin)) * Smooth(0, .28f, h.Z);
        Bone lip = h.X > 0 ? Bone.LipL : Bone.LipR;
        float corner = Smooth(.17f, .02f, (h + HeadCentre - Joint(lip)).Length()) * Smooth(-.11f, -.18f, h.Y);
        weights[(int)Bone.Jaw] = weights[(int)Bone.Head] * share;
        weights[(int)lip] = weights[(int)Bone.Head] * (1 - share) * corner;
        weights[(int)Bone.Head] *= (1 - share) * (1 - corner);
        return weights;
    }

    static Shape Nose() =>
        new Clay()
            .Add(.05f, Egg(OnHead(0, -.094, .572), V(.094, .05, .058)))
            .Add(.05f, Egg(OnHead(0, -.132, .584), V(.036, .034, .034)))
            .CarvePair(.014f, Egg(OnHead(.045, -.116, .634), V(.017, .010, .018)).Turned(0, 0, 25))
            .AsShape();

    static Shape Tongue() =>
        new Clay()
            .AddPair(
                .012f,
                Lock(OnHead(.028, -.36, .30), OnHead(.034, -.315, .47), OnHead(.026, -.41, .475), .055f, .056f, .052f)
                    .Flattened(V(0, 1, .8), .62f)
            )
            .AsShape();

    static void AddTuft(Clay clay, float size)
    {
        Vector3 root = OnHead(0, .43, .13);
        void Strand(Vector3 from, Vector3 bend, Vector3 tip, float r) =>
            clay.Add(
                Bone.Tuft,
                .025f,
                Lock(root + from * size, root + bend * size, root + tip * size, r * size, r * size * 1.1f, .018f)
            );
        Strand(V(-.02, -.01, 0), V(-.04, .14, .07), V(.085, .155, .10), .085f);
        Strand(V(.05, -.02, .02), V(.09, .075, .09), V(.18, .05, .10), .064f);
        Strand(V(-.07, -.02, 0), V(-.135, .05, .03), V(-.125, .115, .04), .055f);
    }

    /// <summary>One heart-shaped mass with flat locks on its edge. Separate round locks do not read as fur.</summary>
    static void AddBib(Clay clay) =>
        clay.Add(
            Bone.Bib,
            .025f,
            new Clay()
                .Add(.05f, Egg(V(0, .645, .29), V(.215, .15, .155)))
                .AddPair(
                    .03f,
                    Lock(V(.12, .66, .31), V(.19, .60, .34), V(.215, .535, .325), .085f, .075f, .014f)
                        .Flattened(V(.6, 0, 1), .7f)
                )
                .AddPair(
                    .025f,
                    Lock(V(.07, .62, .36), V(.12, .53, .395), V(.11, .45, .375), .095f, .085f, .014f)
                        .Flattened(V(.3, 0, 1), .65f)
                )
                .Add(
                    .025f,
                    Lock(V(0, .60, .38), V(-.015, .48, .425), V(.015, .385, .375), .11f, .10f, .014f)
                        .Flattened(V(0, 0, 1), .65f)
                )
                .AsShape()
        );
}
