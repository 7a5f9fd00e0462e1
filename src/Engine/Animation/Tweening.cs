/*
 * Lets any entity be moved, turned, scaled or shaken over time. Each starting method wraps its
 * change in a begin function and hands it, through Start, to the Tweener that the entity's runtime
 * shares. The Tween calls begin once, at its first step after any delay, and then calls the
 * returned step with the eased share of the time. Starting values are therefore read late, not
 * when the method is called. Stopping and asking go through the same Tweener.
 */
namespace Pelmarino.Engine;

/// <summary>Starts and stops tweens on an entity.</summary>
public static class Tweening
{
    const Ease Usual = Ease.OutExpo;

    extension(Entity entity)
    {
        /// <summary>To a point in the world.</summary>
        public Tween MoveTo(Vector3 position, float seconds, Ease ease = Usual) =>
            entity.Change(
                TweenKind.Move,
                seconds,
                ease,
                () => entity.Position,
                position,
                value => entity.Position = value
            );

        // Shares its kind with MoveTo and MoveAlong, so starting any of them stops the others on
        // this entity, and a running punch as well.
        public Tween MoveLocalTo(Vector3 position, float seconds, Ease ease = Usual) =>
            entity.Change(
                TweenKind.Move,
                seconds,
                ease,
                () => entity.LocalPosition,
                position,
                value => entity.LocalPosition = value
            );

        public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Usual) =>
            entity.Change(
                TweenKind.Scale,
                seconds,
                ease,
                () => entity.LocalScale,
                scale,
                value => entity.LocalScale = value
            );

        public Tween ScaleTo(float scale, float seconds, Ease ease = Usual) =>
            entity.ScaleTo(new Vector3(scale), seconds, ease);

        /// <summary>Jumps to a scale, and grows from there to the one that it has now.</summary>
        public Tween ScaleFrom(float scale, float seconds, Ease ease = Usual)
        {
            // Must be read before Scaled overwrites it. During another scale tween this is the
            // scale of that moment, not that tween's goal.
            Vector3 goal = entity.LocalScale;
            return entity.Scaled(scale).ScaleTo(goal, seconds, ease);
        }

        /// <summary>To local angles, the short way round.</summary>
        public Tween TurnTo(Vector3 angles, float seconds, Ease ease = Usual) =>
            entity.Start(
                TweenKind.Turn,
                null,
                seconds,
                ease,
                () =>
                {
                    Quaternion from = entity.LocalRotation,
                        to = Maths.Euler(angles);
                    // Slerp goes the short way, so from 10 to 350 degrees about one axis is a turn
                    // of 20. Normalizing keeps rounding from building up in the rotation.
                    return t => entity.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(from, to, t));
                }
            );

        /// <summary>Along a smooth curve from where it is through some points, in the world or in its parent's space.</summary>
        public Tween MoveAlong(Vector3[] points, float seconds, Ease ease = Usual, bool isLocal = false) =>
            entity.Start(
                TweenKind.Move,
                null,
                seconds,
                ease,
                () =>
                {
                    Vector3 start = isLocal ? entity.LocalPosition : entity.Position;
                    // A start that already lies on the first point is not added again, as a
                    // stretch of no length would still take its full share of the time and hold
                    // the entity still. At least one point is needed.
                    Vector3[] path = Vector3.Distance(start, points[0]) < 1e-4f ? points : [start, .. points];
                    return isLocal
                        ? t => entity.LocalPosition = PointOnPath(path, t)
                        : t => entity.Position = PointOnPath(path, t);
                }
            );

        /// <summary>Shakes it by up to a distance in world units, dying away where it began.</summary>
        public Tween Punch(Vector3 amount, float seconds) =>
            entity.Start(
                TweenKind.Punch,
                null,
                seconds,
                Ease.Linear,
                () =>
                {
                    // The offset that is in the position now. Each step adds only the difference,
                    // so other changes to the position survive: after swings of .3 and .1, the
                    // second step adds -.2 of the amount.
                    float applied = 0;
                    return t =>
                    {
                        // A sine with a period of .3 of the duration, damped towards the end. At 1
                        // it is exactly 0, which takes back the whole offset; Tween.Stop relies on
                        // this when it applies 1.
                        float swing = t < 1 ? MathF.Pow(2, -6 * t) * (1 - t) * MathF.Sin(t * MathF.Tau / .3f) : 0;
                        entity.Position += amount * (swing - applied);
                        applied = swing;
                    };
                }
            );

        /// <summary>Reports a value at each step, for as long as this entity exists.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> step, Ease ease = Ease.Linear) =>
            entity.Start(
                TweenKind.Value,
                step.Method,
                seconds,
                ease,
                () => t => step(t == 1 ? to : float.Lerp(from, to, t))
            );

        /// <param name="kind">Null stops them all.</param>
        public void StopTweens(TweenKind? kind = null)
        {
            // Stop only marks a tween, and the Tweener removes it later in Advance, so the list
            // can be walked while stopping. Actions given to Then are not called.
            foreach (Tween tween in entity.Runtime.Shared<Tweener>().On(entity, kind))
                tween.Stop();
        }

        // A tween still waiting out its delay counts too.
        public bool IsTweening(TweenKind? kind = null) => entity.Runtime.Shared<Tweener>().On(entity, kind).Any();

        // The key separates tweens of one kind. It is null except for value tweens, so a new turn
        // replaces a running turn, while value tweens with different step methods run side by
        // side.
        Tween Start(TweenKind kind, object? key, float seconds, Ease ease, Func<Action<float>> begin) =>
            entity.Runtime.Shared<Tweener>().Start(new(entity, kind, key, seconds, ease, begin));

        Tween Change(TweenKind kind, float seconds, Ease ease, Func<Vector3> get, Vector3 goal, Action<Vector3> set) =>
            entity.Start(
                kind,
                null,
                seconds,
                ease,
                () =>
                {
                    Vector3 from = get();
                    // Setting the goal itself at 1 avoids a rounding error in the resting value.
                    // Lerp does not clamp, so an ease that rises above 1 carries the value past
                    // the goal for a while.
                    return t => set(t == 1 ? goal : Vector3.Lerp(from, goal, t));
                }
            );
    }

    /// <summary>A point on the Catmull-Rom curve through some points, each stretch taking the same share of 0 to 1.</summary>
    public static Vector3 PointOnPath(ReadOnlySpan<Vector3> points, float share)
    {
        // One point has no stretch, and points[i + 1] below would be out of range.
        if (points.Length == 1)
            return points[0];
        float along = share * (points.Length - 1);
        // With five points, a share of .6 gives 2.4: stretch 2, at .4 of its way. The clamp keeps
        // a share of 1 on the last stretch with t = 1, which yields the last point.
        int i = Math.Clamp((int)along, 0, points.Length - 2);
        float t = along - i;
        Vector3 b = points[i],
            c = points[i + 1];
        // At either end the missing neighbour is mirrored from the stretch itself. With only two
        // points this makes the curve a straight line.
        Vector3 a = i > 0 ? points[i - 1] : 2 * b - c,
            d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        // Gives b at t = 0 and c at t = 1, so the curve passes through the points; a and d only
        // shape the bend between them.
        return b + .5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
