using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models.Props;

/// <summary>Moves that any prop can make. Its parts are sculpted round the origin and placed by keys.</summary>
static class Moves
{
    /// <summary>Throws a part in an arc.</summary>
    public static PropClip Toss(
        this PropClip clip,
        PropPart part,
        double start,
        double end,
        Vector3 to,
        double height,
        Vector3? turn = null
    )
    {
        int steps = Math.Max(8, (int)((end - start) * Easing.FramesPerSecond));
        var (from, turned) = clip.Last(part);
        clip.Key(part, start);
        foreach (float t in Enumerable.Range(1, steps).Select(step => (float)step / steps))
            clip.Key(
                part,
                double.Lerp(start, end, t),
                Vector3.Lerp(from, to, t) + V(0, height * 4 * t * (1 - t), 0),
                Vector3.Lerp(turned, turn ?? turned, t),
                ease: Ease.Linear
            );
        return clip;
    }

    /// <summary>A squash and a wobble, over a quarter of a second.</summary>
    public static PropClip Jiggle(this PropClip clip, PropPart part, double time, double amount) =>
        clip.Key(part, time + .001)
            .Key(part, time + .06, stretch: V(1 + amount / 2, 1 - amount, 1 + amount / 2), ease: Ease.Out)
            .Key(part, time + .15, stretch: V(1 - amount / 4, 1 + amount / 2, 1 - amount / 4))
            .Key(part, time + .25, scale: 1);

    /// <summary>Swells a little, and is gone a quarter of a second later.</summary>
    public static PropClip PopAway(this PropClip clip, PropPart part, double time) =>
        clip.Key(part, time).Key(part, time + .1, scale: 1.12).Key(part, time + .25, scale: 0, ease: Ease.In);
}
