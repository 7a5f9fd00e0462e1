using static System.MathF;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>
/// Turns every slide of a paw into steps. The two diagonal pairs of paws take turns: one stays put while the other
/// may swing to where the poses will want it next. A paw that is wanted where it stands doesn't stir.
/// </summary>
public static class Footwork
{
    const int FramesPerTurn = 4;
    const float HighestStep = .09f;

    /// <summary>From this height on, a paw is in the air and goes wherever it is posed.</summary>
    const float Airborne = .05f;

    public static Posture[] Plant(Posture[] frames)
    {
        foreach (Bone paw in Posture.Paws)
            Plant(frames, paw, swingsFirst: paw is Bone.HandL or Bone.FootR);
        return frames;
    }

    static void Plant(Posture[] frames, Bone paw, bool swingsFirst)
    {
        Vector3[] wanted = [.. frames.Select(frame => frame[paw].Translation with { Y = 0 })];
        float[] grip = [.. frames.Select(frame => Smooth(Airborne, 0, frame.Sole(paw)) * (1 - frame.Pose[Dial.Slide]))];
        int[] grounded = [.. Enumerable.Range(0, frames.Length).Where(i => grip[i] > .9f)];
        if (grounded.Length == 0)
            return;

        int last = frames.Length - 1;
        int turns = Math.Max(2, last / FramesPerTurn);
        Vector3 Stand(int turn)
        {
            float frame =
                turn <= 0 ? 0
                : turn >= turns - 1 ? last
                : (turn + .5f) * last / turns;
            return wanted[grounded.MinBy(i => Abs(i - frame))];
        }

        for (int i = 0; i <= last; i++)
        {
            float progress = (float)i * turns / last;
            int turn = Math.Min((int)progress, turns - 1);
            bool swings = turn % 2 == 0 == swingsFirst;
            var (from, to) = swings ? (Stand(turn - 1), Stand(turn + 1)) : (Stand(turn), Stand(turn));
            float lift = Min(Vector3.Distance(from, to) * .6f, HighestStep) * Sin(PI * (progress - turn));
            Vector3 place = Vector3.Lerp(from, to, Smooth(.1f, .9f, progress - turn)) with { Y = lift };
            frames[i].ShiftPaw(paw, (place - wanted[i]) * grip[i]);
        }
    }
}
