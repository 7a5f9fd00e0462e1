namespace Pelmarino.Bake.Models;

/// <summary>Single-number controls: the face, and the strength of the motions layered on every clip. Zero is neutral.</summary>
public enum Dial
{
    Shut,
    Squint,
    Joy,
    Sad,
    Brow,
    Blush,
    LookX,
    LookY,
    Mouth,
    Tongue,
    Wag,
    Breath,
    Slide,
}

/// <summary>What a pose can do to a bone, by where its numbers start among the bone's.</summary>
public enum Handle
{
    Turn = 0,
    Move = 3,
    Grow = 6,
    Free = 7,
}

/// <summary>Every control of the puppy as one row of numbers, so that poses add and blend.</summary>
public sealed class Pose
{
    const int PerBone = 8;

    public float[] Values { get; } = new float[Channel(Dial.Slide) + 1];

    public ref float this[Dial dial] => ref Values[Channel(dial)];

    public static int Channel(Bone bone, Handle handle) => (int)bone * PerBone + (int)handle;

    public static int Channel(Dial dial) => Skeleton.Count * PerBone + (int)dial;

    public static Pose Blend(Pose a, Pose b, float amount)
    {
        var pose = new Pose();
        for (int i = 0; i < pose.Values.Length; i++)
            pose.Values[i] = float.Lerp(a.Values[i], b.Values[i], amount);
        return pose;
    }

    public ref Vector3 Turn(Bone bone) => ref Triple(Channel(bone, Handle.Turn));

    public ref Vector3 Move(Bone bone) => ref Triple(Channel(bone, Handle.Move));

    public ref float Grow(Bone bone) => ref Values[Channel(bone, Handle.Grow)];

    /// <summary>How far a paw is carried by the body rather than placed on the floor.</summary>
    public float Free(Bone paw) => Values[Channel(paw, Handle.Free)];

    ref Vector3 Triple(int channel) =>
        ref System.Runtime.CompilerServices.Unsafe.As<float, Vector3>(ref Values[channel]);
}
