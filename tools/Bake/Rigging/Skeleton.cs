using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>Parents come before children, and every left bone is followed by its right twin. clay.glsl knows the head's number.</summary>
public enum Bone
{
    Root,
    Pelvis,
    Spine,
    Chest,
    Bib,
    Neck,
    Head,
    Tuft,
    Nose,
    Jaw,
    Tongue,
    Tail,
    TailMid,
    TailTip,
    LipL,
    LipR,
    EarL,
    EarR,
    EarTipL,
    EarTipR,
    PrickedEarL,
    PrickedEarR,
    ArmL,
    ArmR,
    ForearmL,
    ForearmR,
    HandL,
    HandR,
    ThighL,
    ThighR,
    ShinL,
    ShinR,
    FootL,
    FootR,
}

/// <summary>
/// The rig that all six puppies and every garment share, in puppy space: x is the puppy's left, y up, z where the nose
/// points, and the puppy is 1.7 high. Bones rest unrotated, so a pose's angles read in those axes.
/// </summary>
public static class Skeleton
{
    public const int Count = (int)Bone.FootR + 1;

    /// <summary>Game units to one unit of puppy space.</summary>
    public const float Scale = .35f;

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    /// <summary>Extra joints whose positions carry the face's numbers to the shader.</summary>
    public static readonly string[] DialNames = ["dialLids", "dialMood", "dialGaze"];

    public static readonly Vector3 HeadCentre = V(0, 1.17, .30);

    static readonly (Bone Parent, Vector3 Position, string Name)[] Joints = new (Bone, Vector3, string)[Count];

    static Skeleton()
    {
        (Bone Bone, Bone Parent, Vector3 Position, string Name)[] table =
        [
            (Bone.Root, Bone.Root, Vector3.Zero, "doll"),
            (Bone.Pelvis, Bone.Root, V(0, .50, -.34), "puppy Pelvis"),
            (Bone.Spine, Bone.Pelvis, V(0, .52, -.18), "puppy Spine"),
            (Bone.Chest, Bone.Spine, V(0, .54, .02), "puppy Chest"),
            (Bone.Bib, Bone.Chest, V(0, .58, .20), "puppy Bib"),
            (Bone.Neck, Bone.Chest, V(0, .70, .16), "puppy Neck1"),
            (Bone.Head, Bone.Neck, V(0, .88, .24), "puppy Head"),
            (Bone.Tuft, Bone.Head, OnHead(0, .36, .12), "puppy Tuft"),
            (Bone.Nose, Bone.Head, OnHead(0, -.10, .57), "bizi"),
            (Bone.Jaw, Bone.Head, OnHead(0, -.22, .04), "puppy Jaw"),
            (Bone.Tongue, Bone.Jaw, OnHead(0, -.34, .28), "puppy Tongue"),
            (Bone.Tail, Bone.Pelvis, V(0, .62, -.54), "puppy Tail"),
            (Bone.TailMid, Bone.Tail, V(0, .74, -.72), "puppy Tail1"),
            (Bone.TailTip, Bone.TailMid, V(0, .92, -.78), "puppy Tail2"),
            (Bone.LipL, Bone.Head, OnHead(.18, -.20, .40), "puppy L Lip"),
            (Bone.EarL, Bone.Head, OnHead(.37, .31, 0), "puppy L Ear"),
            (Bone.EarTipL, Bone.EarL, OnHead(.55, .14, 0), "puppy L EarTip"),
            (Bone.PrickedEarL, Bone.Head, OnHead(.37, .31, 0), "puppy L PrickedEar"),
            (Bone.ArmL, Bone.Chest, V(.175, .49, .17), "puppy L UpperArm"),
            (Bone.ForearmL, Bone.ArmL, V(.18, .29, .18), "puppy L Forearm"),
            (Bone.HandL, Bone.ForearmL, V(.185, .13, .20), "puppy L Hand"),
            (Bone.ThighL, Bone.Pelvis, V(.20, .47, -.36), "puppy L Thigh"),
            (Bone.ShinL, Bone.ThighL, V(.22, .28, -.38), "puppy L Shin"),
            (Bone.FootL, Bone.ShinL, V(.225, .12, -.44), "puppy L Foot"),
        ];
        foreach (var (bone, parent, position, name) in table)
        {
            Joints[(int)Opposite(bone)] = (
                Opposite(parent),
                position with
                {
                    X = -position.X,
                },
                name.Replace(" L ", " R ")
            );
            Joints[(int)bone] = (parent, position, name);
        }
    }

    /// <summary>The joints of every skin, in order.</summary>
    public static string[] JointNames => [.. Bones.Select(Name), .. DialNames];

    public static Vector3 OnHead(double x, double y, double z) => HeadCentre + V(x, y, z);

    public static string Name(Bone bone) => Joints[(int)bone].Name;

    public static Bone Parent(Bone bone) => Joints[(int)bone].Parent;

    public static Vector3 Joint(Bone bone) => Joints[(int)bone].Position;

    public static Bone Opposite(Bone bone) => bone < Bone.LipL ? bone : Bone.LipL + ((bone - Bone.LipL) ^ 1);

    /// <summary>1 for left, -1 for right, 0 on the centre line.</summary>
    public static int Side(Bone bone) => Math.Sign(Opposite(bone) - bone);

    public static bool IsOnHead(Bone bone) => bone == Bone.Head || (bone != Bone.Root && IsOnHead(Parent(bone)));

    /// <summary>Weights that pin a whole piece to one bone.</summary>
    public static Func<Vector3, float[]> Rigid(Bone bone)
    {
        float[] weights = new float[Count];
        weights[(int)bone] = 1;
        return _ => weights;
    }
}
