using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Skeleton;

namespace Pelmarino.Bake.Models;

/// <summary>Where a pose puts every bone. The trunk is turned joint by joint; the paws are placed, and the legs follow.</summary>
public sealed class Posture
{
    public static readonly Bone[] Paws = [Bone.HandL, Bone.HandR, Bone.FootL, Bone.FootR];

    // The head is sculpted with its mouth open and its tongue out, so a neutral pose has to put them away.
    const float JawShutAngle = -23;
    const float TongueInScale = -.65f;

    static readonly (Bone Bone, Vector3 Centre, float Radius)[] TrunkBalls =
    [
        (Bone.Pelvis, V(0, .50, -.33), .255f),
        (Bone.Spine, V(0, .475, -.11), .26f),
        (Bone.Chest, V(0, .54, .12), .28f),
    ];

    readonly Matrix4x4[] frames = new Matrix4x4[Count];

    public Posture(Pose pose)
    {
        Pose = pose;
        TurnJoints(rise: 0);
        float sunk = -Lowest(TrunkBalls);
        if (sunk > 0)
            TurnJoints(sunk);
        foreach (Bone paw in Paws)
            PlacePaw(paw);
    }

    public Pose Pose { get; }

    /// <summary>The positions of the dial joints; face.glsl takes them apart again.</summary>
    public Vector3[] Dials =>
        [
            Vector3.Clamp(new(Pose[Dial.Shut], Pose[Dial.Squint], Pose[Dial.Joy]), Vector3.Zero, Vector3.One),
            new(Pose[Dial.Sad], Pose[Dial.Brow], Pose[Dial.Blush]),
            new(Pose[Dial.LookX], Pose[Dial.LookY], Pose[Dial.Mouth]),
        ];

    /// <summary>From a bone's own space to puppy space.</summary>
    public Matrix4x4 this[Bone bone] => frames[(int)bone];

    /// <summary>From a point of the resting puppy to where the bone has carried it.</summary>
    public Matrix4x4 Carry(Bone bone) => Matrix4x4.CreateTranslation(-Joint(bone)) * this[bone];

    public Matrix4x4 Local(Bone bone) => bone == Bone.Root ? this[bone] : this[bone] * this[Parent(bone)].Inverse();

    /// <summary>The height of a paw's lowest point.</summary>
    public float Sole(Bone paw)
    {
        Vector3 under = Joint(paw) with { Y = 0 };
        return Lowest([(paw, under + V(0, .082, -.02), .082f), (paw, under + V(0, .062, .135), .062f)]);
    }

    /// <summary>Moves a paw and bends its leg to suit. Stubby legs look best if they squash and stretch as well as bend.</summary>
    public void ShiftPaw(Bone paw, Vector3 by)
    {
        const float KneeBulge = .45f;
        frames[(int)paw].Translation += by;
        Bone lower = Parent(paw);
        Bone upper = Parent(lower);
        Matrix4x4 trunk = this[Parent(upper)];
        Vector3 Rest(Bone from, Bone to) => Vector3.TransformNormal(Joint(to) - Joint(from), trunk);

        Vector3 top = this[upper].Translation;
        Vector3 span = this[paw].Translation - top;
        Vector3 restSpan = Rest(upper, paw);
        Matrix4x4 swing = Swing(restSpan, span);
        Vector3 forward = Vector3.TransformNormal(Vector3.UnitZ, trunk * swing);
        float bulge = KneeBulge * Max(0, restSpan.Length() - span.Length()) * (paw < Bone.FootL ? -1 : 1);
        Vector3 knee =
            top
            + Vector3.TransformNormal(Rest(upper, lower), swing) * span.Length() / restSpan.Length()
            + forward * bulge;
        Aim(upper, top, Rest(upper, lower), knee);
        Aim(lower, knee, Rest(lower, paw), top + span);

        void Aim(Bone bone, Vector3 from, Vector3 rest, Vector3 to) =>
            frames[(int)bone] = (trunk * Swing(rest, to - from)) with { Translation = from };
    }

    void TurnJoints(float rise)
    {
        foreach (Bone bone in Bones)
        {
            Vector3 turn = Pose.Turn(bone) + V(bone == Bone.Jaw ? JawShutAngle * (1 - Pose[Dial.Mouth]) : 0, 0, 0);
            float size = 1 + Pose.Grow(bone) + (bone == Bone.Tongue ? TongueInScale * (1 - Pose[Dial.Tongue]) : 0);
            Vector3 offset =
                Joint(bone) - Joint(Parent(bone)) + Pose.Move(bone) + V(0, bone == Bone.Pelvis ? rise : 0, 0);
            Matrix4x4 local = Matrix4x4.CreateScale(size) * Turn(turn) * Matrix4x4.CreateTranslation(offset);
            frames[(int)bone] = bone == Bone.Root ? local : local * this[Parent(bone)];
        }
    }

    void PlacePaw(Bone paw)
    {
        Matrix4x4 own = Turn(Pose.Turn(paw)) * Matrix4x4.CreateTranslation(Joint(paw) + Pose.Move(paw));
        Bone trunk = Parent(Parent(Parent(paw)));
        frames[(int)paw] = Placement
            .Lerp(Placement.Of(own * Carry(Bone.Root)), Placement.Of(own * Carry(trunk)), Pose.Free(paw))
            .Matrix;
        ShiftPaw(paw, V(0, Max(0, -Sole(paw)), 0));
    }

    float Lowest((Bone Bone, Vector3 Centre, float Radius)[] balls) =>
        balls.Min(ball => Vector3.Transform(ball.Centre, Carry(ball.Bone)).Y - ball.Radius);

    static Matrix4x4 Swing(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateFromQuaternion(
            Quaternion.Normalize(
                new(Vector3.Cross(from, to), from.Length() * to.Length() + Vector3.Dot(from, to) + 1e-9f)
            )
        );
}
