using static System.MathF;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>Keyed poses, brought to life with breath, wagging, blinks, trailing ears and real steps.</summary>
public sealed class PuppyClip(string name, Wrap wrap, IReadOnlyList<(float Time, Ease Ease, PoseTerm[] Terms)> keys)
{
    const float BreathHertz = .4f;
    const float WagHertz = 2.2f;
    const float EarLagSeconds = .09f;
    const float BlinkEvery = 3;

    // Ears that stand up answer a jolt less, and the other way.
    const float PrickedEarSwing = -.4f;

    Posture[]? frames;

    public string Name => name;
    public Wrap Wrap => wrap;
    public float Length => keys[^1].Time;

    /// <summary>The puppy at each of <see cref="Easing.Frames"/>.</summary>
    public Posture[] Frames =>
        frames ??= Footwork.Plant([.. Easing.Frames(Length).Select(time => new Posture(Lively(time)))]);

    /// <summary>Where a bone has carried the resting puppy at a time. Past the end a loop goes round, and others hold.</summary>
    public Placement Carry(Bone bone, float time)
    {
        float frame = Within(time) / Length * (Frames.Length - 1);
        Placement At(float index) => Placement.Of(Frames[(int)index].Carry(bone));
        return Placement.Lerp(At(Floor(frame)), At(Ceiling(frame)), frame - Floor(frame));
    }

    Pose Lively(float time)
    {
        Pose pose = Keyed(time);

        float breath = Swing(BreathHertz, time) * .012f * (1 + pose[Dial.Breath]);
        pose.Grow(Bone.Spine) += breath;
        pose.Grow(Bone.Neck) -= breath;

        for (int link = 0; link < 3; link++)
            pose.Turn(Bone.Tail + link).Z += Swing(WagHertz, time, -link * .13f) * 16 * pose[Dial.Wag];

        pose[Dial.Shut] = Max(pose[Dial.Shut], Blink(time));
        TrailEars(pose, Keyed(time - EarLagSeconds), wrap == Wrap.Loop ? 1 : Smooth(Length, Length - .15f, time));
        return pose;
    }

    float Blink(float time)
    {
        float period = Length / Max(1, Round(Length / BlinkEvery));
        float moment = (Floor(time / period) + .8f) * period;
        bool lidsAreBusy = Max(Keyed(moment - .25f)[Dial.Shut], Keyed(moment + .25f)[Dial.Shut]) > .45f;
        return Length < BlinkEvery / 2 || lidsAreBusy ? 0 : Smooth(.11f, .04f, Abs(time - moment));
    }

    static void TrailEars(Pose pose, Pose earlier, float strength)
    {
        static Vector3 Heading(Pose p) => p.Turn(Bone.Head) + p.Turn(Bone.Neck) + p.Turn(Bone.Chest);
        static float Height(Pose p) => p.Move(Bone.Root).Y + p.Move(Bone.Pelvis).Y;
        Vector3 lag = Vector3.Clamp((Heading(earlier) - Heading(pose)) * .5f, new(-20), new(20)) * strength;
        float flap = Math.Clamp((Height(earlier) - Height(pose)) * 110, -6, 25) * strength;
        foreach (Bone ear in (ReadOnlySpan<Bone>)[Bone.EarL, Bone.EarR, Bone.EarTipL, Bone.EarTipR])
        {
            // An ear that hangs can swing out freely, but hardly in: the cheek is in the way.
            int side = Skeleton.Side(ear);
            pose.Turn(ear) += lag with { Z = Max(lag.Z * side + flap, -6) * side };
        }
        pose.Turn(Bone.PrickedEarL) += pose.Turn(Bone.EarL) * PrickedEarSwing;
        pose.Turn(Bone.PrickedEarR) += pose.Turn(Bone.EarR) * PrickedEarSwing;
    }

    Pose Keyed(float time)
    {
        Pose Build(PoseTerm[] terms)
        {
            var pose = new Pose();
            foreach (PoseTerm term in terms)
                term.Apply(pose, Swing(term.Hertz, time, term.Phase));
            return pose;
        }
        var (from, to, amount) = Easing.Between(keys, Within(time));
        var (a, b) = (Build(from), Build(to));
        Pose pose = Pose.Blend(a, b, amount);

        // Eyes that linger half shut look sly, so they open and close in the middle of a move.
        if (Abs(a[Dial.Shut] - b[Dial.Shut]) > .6f)
            foreach (Dial lid in (ReadOnlySpan<Dial>)[Dial.Shut, Dial.Joy])
                pose[lid] = float.Lerp(a[lid], b[lid], Smooth(.3f, .65f, amount));
        return pose;
    }

    float Within(float time) => wrap == Wrap.Loop ? time - Floor(time / Length) * Length : Math.Clamp(time, 0, Length);

    /// <summary>Fits a whole number of swings into the clip, so that it ends as the next one begins.</summary>
    float Swing(float hertz, float time, float phase = 0) => Sin(Tau * (Round(hertz * Length) * time / Length + phase));
}
