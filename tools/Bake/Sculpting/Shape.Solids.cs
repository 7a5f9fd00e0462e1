/*
 * Builds ready-made solids as signed distance formulas, each returned with a centre and a reach
 * that enclose it. Cone, Egg, Box and some others write their formula directly, while Lock, Heart,
 * Star and Pompom are assembled from simpler solids. Lathe and Biscuit convert an outline with
 * Points and measure against it with Polygon. A formula runs for each point sampled, so the
 * factories work out constants first and let it capture them. SurfaceNets sizes its grid by the
 * reach, so one that is too small could cut the surface off.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

public sealed partial record Shape
{
    public static Shape Ball(Vector3 centre, float radius) => new(p => (p - centre).Length() - radius, centre, radius);

    public static Shape Egg(Vector3 centre, Vector3 radii)
    {
        // No inner point is further from the surface than the smallest radius, so this caps the
        // estimate, which near the centre would otherwise depend on the direction.
        float deepest = Min(radii.X, Min(radii.Y, radii.Z));
        float Distance(Vector3 p)
        {
            Vector3 q = (p - centre) / radii;
            float length = q.Length();
            // Divides the scaled distance by its slope, which is a first-order estimate, exact on
            // the axes outside. With radii (1, 2, 1) and p 3 above the centre, length is 1.5 and
            // the result is 1.5 * .5 / .75 = 1. The early return avoids 0 / 0 at the centre.
            return length < 1e-6f ? -deepest : Max(-deepest, length * (length - 1) / (q / radii).Length());
        }
        return new(Distance, centre, Max(radii.X, Max(radii.Y, radii.Z)));
    }

    /// <summary>
    /// The hull of two balls. The ends must differ, because the axis is divided by their distance.
    /// </summary>
    public static Shape Cone(Vector3 a, float radiusA, Vector3 b, float radiusB)
    {
        float length = (b - a).Length();
        Vector3 axis = (b - a) / length;
        // The clamp keeps the square root above zero when one ball swallows the other.
        float sine = Math.Clamp((radiusA - radiusB) / length, -.95f, .95f),
            slope = sine / Sqrt(1 - sine * sine);
        float Distance(Vector3 p)
        {
            float along = Vector3.Dot(p - a, axis),
                across = (p - a - axis * along).Length();
            // The nearest ball lies back towards the thicker end, not square to the axis. With
            // radii .8 and .2 a length of 1 apart, slope is .75, so a point .8 along and .6 across
            // uses t = .35.
            float t = Math.Clamp((along - across * slope) / length, 0, 1);
            return (p - Vector3.Lerp(a, b, t)).Length() - float.Lerp(radiusA, radiusB, t);
        }
        return new(Distance, (a + b) / 2, length / 2 + Max(radiusA, radiusB));
    }

    /// <summary>A curved, tapering lock of fur along a quadratic curve. Also serves for tails and straps.</summary>
    public static Shape Lock(
        Vector3 root,
        Vector3 bend,
        Vector3 tip,
        float rootRadius,
        float bendRadius,
        float tipRadius
    )
    {
        const int Steps = 6;
        // The curve leaves the root towards bend but does not pass through it: the middle is a
        // quarter root, half bend and a quarter tip. Radius mixes the same way, so .1, .2 and 0
        // give .125 there.
        Vector3 At(float t) => Vector3.Lerp(Vector3.Lerp(root, bend, t), Vector3.Lerp(bend, tip, t), t);
        float Radius(float t) =>
            float.Lerp(float.Lerp(rootRadius, bendRadius, t), float.Lerp(bendRadius, tipRadius, t), t);
        // Neighbouring links share an end ball, so the chain has no gaps at its joints.
        Shape[] links =
        [
            .. Enumerable
                .Range(0, Steps)
                .Select(i =>
                    Cone(At(i / (float)Steps), Radius(i / (float)Steps), At((i + 1f) / Steps), Radius((i + 1f) / Steps))
                ),
        ];
        float Distance(Vector3 p)
        {
            float d = float.MaxValue;
            foreach (Shape link in links)
                d = Min(d, link.Distance(p));
            return d;
        }
        Vector3 centre = At(.5f);
        return new(Distance, centre, links.Max(l => (l.Centre - centre).Length() + l.Reach));
    }

    /// <summary>A ring lying flat (its axis is Y).</summary>
    public static Shape Ring(Vector3 centre, float radius, float thickness) =>
        new(
            p =>
                new Vector2(new Vector2(p.X - centre.X, p.Z - centre.Z).Length() - radius, p.Y - centre.Y).Length()
                - thickness,
            centre,
            radius + thickness
        );

    public static Shape Box(Vector3 centre, Vector3 halfSize, float rounding)
    {
        float Distance(Vector3 p)
        {
            // The rounding is taken out of the half size here and given back at the end, so the
            // faces stay at halfSize.
            Vector3 q = Vector3.Abs(p - centre) - halfSize + new Vector3(rounding);
            return Vector3.Max(q, Vector3.Zero).Length() + Min(Max(q.X, Max(q.Y, q.Z)), 0) - rounding;
        }
        return new(Distance, centre, halfSize.Length());
    }

    /// <summary>A cylinder standing upright.</summary>
    public static Shape Drum(Vector3 centre, float radius, float halfHeight, float rounding) =>
        new(
            p => Corner(Hypot(p.X - centre.X, p.Z - centre.Z) - radius, Abs(p.Y - centre.Y) - halfHeight, rounding),
            centre,
            Hypot(radius, halfHeight)
        );

    /// <summary>A closed outline of (radius, height) points spun round the y axis and swollen by the rounding: bowls, bottles.</summary>
    public static Shape Lathe(float rounding, params (double Radius, double Y)[] outline)
    {
        Vector2[] points = Points(outline);
        float middle = (points.Min(p => p.Y) + points.Max(p => p.Y)) / 2;
        return new(
            p => Polygon(points, new(Hypot(p.X, p.Z), p.Y)) - rounding,
            V(0, middle, 0),
            points.Max(p => Hypot(p.X, p.Y - middle)) + rounding
        );
    }

    /// <summary>A closed outline of (x, y) points, cut out like a biscuit that faces along z and swollen by the rounding.</summary>
    public static Shape Biscuit(float halfThickness, float rounding, params (double X, double Y)[] outline)
    {
        Vector2[] points = Points(outline);
        // The rounding widens the outline but not the thickness, and the edge radius is capped at
        // half the thickness. The reach is measured from the origin, wherever the outline lies.
        return new(
            p =>
                Corner(
                    Polygon(points, new(p.X, p.Y)) - rounding,
                    Abs(p.Z) - halfThickness,
                    Min(rounding, halfThickness)
                ),
            Vector3.Zero,
            Hypot(points.Max(p => p.Length()) + rounding, halfThickness)
        );
    }

    /// <summary>A plump heart that faces along z.</summary>
    public static Shape Heart(Vector3 centre, float size)
    {
        Shape half = Cone(V(.42, .3, 0), .58f, V(0, -.72, 0), .16f);
        // Scaled works about the origin, so Moved must come last, or the centre would be scaled
        // too.
        return Union([half, half.Mirrored()], .08f).Flattened(Vector3.UnitZ, .6f).Scaled(size).Moved(centre);
    }

    /// <summary>A plump five-pointed star that faces along z.</summary>
    public static Shape Star(Vector3 centre, float size) =>
        Cone(Vector3.Zero, .46f, V(0, 0, .88), .13f)
            .Around(5, .06f)
            .Turned(-90, 0, 0, Vector3.Zero)
            .Flattened(Vector3.UnitZ, .65f)
            .Scaled(size)
            .Moved(centre);

    /// <summary>A cloud of curls round an egg.</summary>
    public static Shape Pompom(Vector3 centre, Vector3 radii, float curl, int count) =>
        Union(
            SpherePoints(count)
                .Select((direction, i) => Ball(centre + direction * radii, curl * (1 + .14f * Sin(i * 4.1f))))
                .Prepend(Egg(centre, radii + new Vector3(curl * .45f))),
            curl * .25f
        );

    static Vector2[] Points((double X, double Y)[] outline) =>
        [.. outline.Select(p => new Vector2((float)p.X, (float)p.Y))];

    /// <summary>
    /// Intersects two distances with a rounded edge. With a rounding of .1, a = 0 and b = -.5 give
    /// 0, a point on the face, but a = b = 0 gives .041, as the sharp corner is cut away.
    /// </summary>
    static float Corner(float a, float b, float rounding) =>
        Hypot(Max(a + rounding, 0), Max(b + rounding, 0)) + Min(Max(a, b) + rounding, 0) - rounding;

    /// <summary>
    /// Signed distance to a closed outline, wound either way: the nearest edge gives the size and
    /// the parity of crossings gives the sign.
    /// </summary>
    static float Polygon(Vector2[] points, Vector2 p)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        // Starting from the last point closes the outline.
        Vector2 a = points[^1];
        foreach (Vector2 b in points)
        {
            // The lower limit keeps a repeated point from dividing by zero.
            float along = Math.Clamp(Vector2.Dot(p - a, b - a) / Max((b - a).LengthSquared(), 1e-12f), 0, 1);
            nearest = Min(nearest, Vector2.DistanceSquared(p, Vector2.Lerp(a, b, along)));
            // Counts edges crossed by a ray towards positive x. Comparing both ends with the same
            // strict test counts a shared corner once and skips level edges, which would divide by
            // zero.
            inside ^= a.Y > p.Y != b.Y > p.Y && p.X < float.Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y));
            a = b;
        }
        return inside ? -Sqrt(nearest) : Sqrt(nearest);
    }
}
