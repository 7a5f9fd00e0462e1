/*
 * Builds one prop of two nested parts: the holder travels and squashes, while the skin inside it
 * only spins. Make goes through the headers and then two low bounces, calling Bounce for the
 * holder's path and keying the skin beside it. Bounce sets out from the holder's last key and from
 * left, the time at which the bounce before it ended, so its calls must come in order of time.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Props.Playing;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>The beach ball, which the puppy heads four times and then sends bouncing off the lawn.</summary>
public sealed class BigBall : PropMaker
{
    const float Radius = .125f;

    static readonly int[] Gores = [Red, White, Blue, Yellow, White, Violet];
    static readonly double[] Headers = [.5, 1.3, 2.1, 2.9];

    public override string PuppyClips => "park";

    public override IEnumerable<Prop> Make(ClipBook puppy)
    {
        PuppyClip heading = puppy["play05"];
        var prop = new Prop("park_big_ball");

        // The holder squashes upright, however the ball has turned inside it.
        PropPart holder = prop.Add("ball", default),
            skin = prop.Add("skin", default, holder, new Piece(Ball(default, Radius), 900, Striped, .6f));
        PropClip clip = prop.Clip("ball", heading.Length)
            .Key(holder, 0, Hand + V(-.1, .05, -.3))
            .Key(skin, 0, turn: V(50, 0, 0));
        double left = 0;
        foreach (var (i, time) in Headers.Index())
        {
            Bounce(time, heading.Touching(time, V(0, 1, .25), Radius - .012f), i == 0 ? .1 : .13);
            // The last angle runs to -200, 60, -200 and 60 at the four headers, so the spin
            // reverses at each of them.
            clip.Key(skin, time, turn: V(50, 90 * i, i % 2 == 0 ? -200 : 60), ease: Ease.Linear);
        }
        Bounce(3.65, V(-.45, Radius - .015, .3), .34);
        Bounce(4.15, V(-.6, Radius - .01, .36), .2);
        // The ball is gone at 4.2 + .25 = 4.45, and the skin turns on until 4.5, so the spin does
        // not stop while it can be seen.
        clip.Key(skin, 4.5, turn: V(50, 360, -500), ease: Ease.Linear).PopAway(holder, 4.2);
        prop.Follow(clip, holder, Radius * 1.2f);
        yield return prop;

        void Bounce(double time, Vector3 on, double height)
        {
            var (from, start) = (clip.Last(holder).Move, left);
            foreach (float t in Easing.Frames((float)(time - start)).Select(passed => passed / (float)(time - start)))
            {
                // Full at both ends of the arc and zero between .12 and .94 of it. At its fullest
                // the ball's half-height is .84 * .125 = .105.
                float squash = .16f * Max(Smooth(.12f, 0, t), Smooth(.94f, 1, t));
                Vector3 place = Vector3.Lerp(from, on, t) + V(0, height * 4 * t * (1 - t), 0);
                clip.Key(
                    holder,
                    double.Lerp(start, time, t),
                    place,
                    ease: Ease.Linear,
                    stretch: V(1 + squash / 2, 1 - squash, 1 + squash / 2)
                );
            }
            left = time;
        }
    }

    static Ink Striped(Vector3 p)
    {
        // Adding 1 keeps the value positive, as the cast below cuts towards zero. The .5 makes
        // gore step in the middle of a colour instead of at a seam: 6.4 gives Red, 6.6 gives the
        // next colour, White, and 7.2 gives White again.
        float round = (Atan2(p.X, p.Z) / Tau + 1) * Gores.Length + .5f,
            fromAxis = Hypot(p.X, p.Z);
        int gore = (int)round;
        return ((Ink)Gores[gore % Gores.Length])
            .With(Gores[(gore + 1) % Gores.Length], (gore + .5f - round) * fromAxis, .0015f)
            .With(White, fromAxis - .034f)
            .With(Red, fromAxis - .022f);
    }
}
