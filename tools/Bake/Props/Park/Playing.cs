using static System.MathF;
using static Pelmarino.Bake.Models.Maths;
using static Pelmarino.Bake.Models.Shape;

namespace Pelmarino.Bake.Models.Props;

/// <summary>
/// What the park's toys share. They are written from the spot where the puppy stands, with +x to the left of the screen.
/// The player looks on from 20 degrees to that side, and each clip starts together with the puppy's.
/// </summary>
static class Playing
{
    public const int Red = 0xff4f6e,
        Pink = 0xff86bc,
        Yellow = 0xffd23c,
        Blue = 0x3fb2ff,
        Violet = 0xa678f8,
        White = 0xfffcf6;

    public const float Frame = 1f / Easing.FramesPerSecond;

    public static readonly Vector3 HeadCentre = Grips.Crown - V(0, .16, 0);

    /// <summary>Where a toy comes from: the tool bar's side, near the player.</summary>
    public static readonly Vector3 Hand = V(-.5, .5, .7);

    /// <summary>The centre of a ball that touches the puppy's head from some direction.</summary>
    public static Vector3 Touching(this PuppyClip puppy, double time, Vector3 from, float radius) =>
        Grips.At(puppy, Bone.Head, HeadCentre, time) + Vector3.Normalize(from) * (.16f + radius);

    /// <summary>Keys a part at every frame between two times.</summary>
    public static PropClip Trace(
        this PropClip clip,
        PropPart part,
        double from,
        double to,
        Func<float, (Vector3 Move, Vector3 Turn, double Scale)> at
    )
    {
        foreach (float time in Easing.Frames((float)(to - from)).Select(time => time + (float)from))
        {
            var (move, turn, scale) = at(time);
            clip.Key(part, time, move, turn, scale, Ease.Linear);
        }
        return clip;
    }

    /// <summary>A smooth way through timed points, which holds at both ends.</summary>
    public static Func<float, Vector3> Way(params (double Time, Vector3 At)[] points) =>
        time =>
        {
            int i = Math.Clamp(Array.FindLastIndex(points, point => point.Time <= time), 0, points.Length - 2);
            float span = (float)(points[i + 1].Time - points[i].Time),
                t = Math.Clamp((time - (float)points[i].Time) / span, 0, 1);
            Vector3 Pace(int at)
            {
                var (before, after) = (points[Math.Max(at - 1, 0)], points[Math.Min(at + 1, points.Length - 1)]);
                return (after.At - before.At) * span / (float)(after.Time - before.Time);
            }
            return Vector3.Lerp(points[i].At, points[i + 1].At, Smooth(0, 1, t))
                + (Pace(i) * (1 - t) - Pace(i + 1) * t) * t * (1 - t);
        };

    /// <summary>Grows from nothing to its size in the first moments, with a little overshoot.</summary>
    public static float Appearing(float time) => Smooth(0, .15f, time) * (1.15f - .15f * Smooth(.12f, .3f, time));

    /// <summary>Adds a shadow that keeps under a part which has all its keys, and shrinks as that rises.</summary>
    public static void Follow(this Prop prop, PropClip clip, PropPart part, float radius) =>
        clip.Trace(
            prop.Shadow($"{part.Name}_shadow", default, radius * 1.5f, core: -.3f),
            0,
            clip.Length,
            time =>
            {
                Placement at = clip.At(part, time);
                return (at.Position with { Y = .004f }, default, at.Scale.X / (1 + 1.5 * at.Position.Y));
            }
        );

    /// <summary>Adds bits in several colours that fan out from a point, sink and dwindle.</summary>
    public static void Scatter(
        this Prop prop,
        PropClip clip,
        Shape bit,
        int[] colours,
        double time,
        Vector3 from,
        float reach
    )
    {
        foreach (var (i, colour) in colours.Index())
        {
            float angle = Tau * (i + .5f) / colours.Length * .64f - Tau * .32f;
            Vector3 way = V(Sin(angle), Cos(angle), .2) * reach * (1 - .25f * (i % 2));
            clip.Trace(
                prop.Add($"bit_{time:0.0}_{i}", default, new Piece(bit, 160, colour, .5f)),
                time,
                time + .9,
                now =>
                {
                    float t = (now - (float)time) / .9f;
                    Vector3 place = from + way * (1 - Pow(1 - t, 3)) - V(0, reach * .3 * t * t, 0);
                    return (place, V(0, 0, -angle * 30 * t), Smooth(0, .12f, t) * Smooth(1, .65f, t));
                }
            );
        }
    }

    /// <summary>Lets a toy vanish in a puff of stars.</summary>
    public static void Vanish(this Prop prop, PropClip clip, PropPart part, double time)
    {
        clip.PopAway(part, time);
        prop.Scatter(
            clip,
            Star(default, .026f),
            [Yellow, White, Yellow, White, Yellow],
            time + .15,
            clip.Last(part).Move,
            .17f
        );
    }

    /// <summary>The distance from a paw print that is two units across.</summary>
    public static float PawPrint(float x, float y) =>
        Min(
            Hypot(x * .85f, y + .35f) - .46f,
            Min(Hypot(Abs(x) - .3f, (y - .55f) * .8f) - .23f, Hypot(Abs(x) - .78f, (y - .1f) * .85f) - .21f)
        );
}
