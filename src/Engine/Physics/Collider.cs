namespace Pelmarino.Engine;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, float Distance)
{
    public Entity Entity => Collider.Entity;
}

/// <summary>A shape that casts and triggers can meet. Its measures are in its entity's space.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>Reports overlaps with the colliders of entities that have a body, or with any if it has one itself.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box round it, in world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(ShapeToWorld);

    /// <summary>Measured from <see cref="Center"/>, as are all the shape's sums.</summary>
    protected abstract Bounds LocalBounds { get; }

    // UI entities are often flattened to nothing in z, which would leave their colliders without an inverse.
    Matrix4x4 ShapeToWorld
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateTranslation(Center) * Entity.LocalToWorld;
            if (matrix.Z.AsVector3() == Vector3.Zero)
                matrix.Z = Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()).AsVector4();
            return matrix;
        }
    }

    /// <summary>Casts against this collider alone. A ray that starts inside it doesn't hit.</summary>
    /// <param name="radius">Above 0, a ball of this size is thrown along the ray.</param>
    public Hit? Cast(Ray ray, float distance = float.PositiveInfinity, float radius = 0)
    {
        Matrix4x4 toWorld = ShapeToWorld;
        if (!IsLive || !Matrix4x4.Invert(toWorld, out Matrix4x4 toShape))
            return null;
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toShape);
        float stretch = direction.Length();
        var local = new Ray(Vector3.Transform(ray.Origin, toShape), direction / stretch);
        float along = Intersect(local, radius * stretch) / stretch;
        return along >= 0 && along <= distance ? new Hit(this, ray.At(along), along) : null;
    }

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Matrix4x4 toWorld = ShapeToWorld;
        return Matrix4x4.Invert(toWorld, out Matrix4x4 toShape)
            ? Vector3.Transform(Closest(Vector3.Transform(point, toShape)), toWorld)
            : toWorld.Translation;
    }

    /// <summary>How far along a ray the shape, grown by a radius, is entered; negative or NaN for a miss.</summary>
    protected abstract float Intersect(Ray ray, float radius);

    protected virtual Vector3 Closest(Vector3 point) => Vector3.Clamp(point, LocalBounds.Min, LocalBounds.Max);

    /// <summary>The distances at which a ray enters and leaves a box; it misses when the first is the greater.</summary>
    protected static (float Enter, float Leave) Cross(Ray ray, Bounds box, float margin)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            float low = box.Min[axis] - margin - ray.Origin[axis],
                high = box.Max[axis] + margin - ray.Origin[axis];
            float speed = ray.Direction[axis];
            if (MathF.Abs(speed) > 1e-9f)
                (enter, leave) = (
                    MathF.Max(enter, MathF.Min(low / speed, high / speed)),
                    MathF.Min(leave, MathF.Max(low / speed, high / speed))
                );
            else if (low > 0 || high < 0)
                return (1, -1);
        }
        return (enter, leave);
    }

    protected static float IntersectBall(Ray ray, Vector3 center, float radius)
    {
        float along = Vector3.Dot(center - ray.Origin, ray.Direction);
        return along - MathF.Sqrt(radius * radius - Vector3.DistanceSquared(ray.At(along), center));
    }

    protected static float Nearer(float a, float b) => b >= 0 && !(a >= 0 && a < b) ? b : a;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    protected override Bounds LocalBounds => new(-Size / 2, Size / 2);

    protected override float Intersect(Ray ray, float radius) =>
        Cross(ray, LocalBounds, radius) is var (enter, leave) && enter <= leave ? enter : -1;
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = .5f;

    protected override Bounds LocalBounds => new(new(-Radius), new(Radius));

    protected override float Intersect(Ray ray, float radius) => IntersectBall(ray, default, Radius + radius);

    protected override Vector3 Closest(Vector3 point) => point.Normalized() * MathF.Min(point.Length(), Radius);
}

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = .5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    public Vector3 Axis { get; set; } = Vector3.UnitY;

    float HalfShaft => MathF.Max(0, Height / 2 - Radius);

    protected override Bounds LocalBounds =>
        Vector3.Abs(Axis) * HalfShaft + new Vector3(Radius) is var reach ? new(-reach, reach) : default;

    protected override float Intersect(Ray ray, float radius)
    {
        radius += Radius;
        if (Vector3.Distance(ray.Origin, OnShaft(ray.Origin)) < radius)
            return -1;
        Vector3 across = Flatten(ray.Direction);
        float side = IntersectBall(new(Flatten(ray.Origin), across.Normalized()), default, radius) / across.Length();
        float ends = Nearer(
            IntersectBall(ray, Axis * HalfShaft, radius),
            IntersectBall(ray, -Axis * HalfShaft, radius)
        );
        return MathF.Abs(Vector3.Dot(ray.At(side), Axis)) <= HalfShaft ? Nearer(ends, side) : ends;

        Vector3 Flatten(Vector3 vector) => vector - Axis * Vector3.Dot(vector, Axis);
    }

    protected override Vector3 Closest(Vector3 point)
    {
        Vector3 shaft = OnShaft(point),
            away = point - shaft;
        return shaft + away.Normalized() * MathF.Min(away.Length(), Radius);
    }

    Vector3 OnShaft(Vector3 point) => Axis * Math.Clamp(Vector3.Dot(point, Axis), -HalfShaft, HalfShaft);
}

/// <summary>A mesh's triangles, hit from either side. To a trigger it is the box round them.</summary>
public class MeshCollider : Collider
{
    public Mesh? Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    /// <summary>Where the mesh's vertices are.</summary>
    protected virtual Vector3[] Points => Mesh!.Positions;

    protected override float Intersect(Ray ray, float radius)
    {
        var (enter, leave) = Cross(ray, LocalBounds, radius + 1e-4f);
        if (Mesh is null || enter > leave || leave < 0)
            return -1;
        float nearest = -1;
        Vector3[] points = Points;
        for (int i = 0; i < Mesh.Indices.Length; i += 3)
            nearest = Nearer(
                nearest,
                IntersectTriangle(
                    ray,
                    points[Mesh.Indices[i]],
                    points[Mesh.Indices[i + 1]],
                    points[Mesh.Indices[i + 2]]
                )
            );

        // A thrown ball is tested against the vertices, which is close enough on a finely sculpted mesh.
        if (radius > 0)
            foreach (Vector3 point in points)
                nearest = Nearer(nearest, IntersectBall(ray, point, radius));
        return nearest;
    }

    static float IntersectTriangle(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a,
            ac = c - a,
            offset = ray.Origin - a;
        Vector3 p = Vector3.Cross(ray.Direction, ac),
            q = Vector3.Cross(offset, ab);
        float scale = 1 / Vector3.Dot(ab, p),
            u = Vector3.Dot(offset, p) * scale,
            v = Vector3.Dot(ray.Direction, q) * scale;
        return u >= -1e-5f && v >= -1e-5f && u + v <= 1.00001f ? Vector3.Dot(ac, q) * scale : -1;
    }
}

/// <summary>A skinned mesh as it is drawn. It is posed only when asked, and at most once a frame.</summary>
public sealed class SkinCollider : MeshCollider
{
    readonly SkinnedMeshRenderer skin;
    readonly Vector3[] points;
    Bounds bounds;
    int posedAt = -1;

    /// <param name="skin">The renderer on the same entity.</param>
    public SkinCollider(SkinnedMeshRenderer skin) =>
        (this.skin, Mesh, points) = (skin, skin.Mesh, new Vector3[skin.Mesh!.Positions.Length]);

    protected override Bounds LocalBounds => Posed().bounds;

    protected override Vector3[] Points => Posed().points;

    SkinCollider Posed()
    {
        if (posedAt != Clock.Frame)
        {
            skin.PoseInto(points);
            (bounds, posedAt) = (Bounds.Of(points), Clock.Frame);
        }
        return this;
    }
}

/// <summary>Any region of its entity's xy plane.</summary>
/// <param name="contains">Asked only about points within the area.</param>
public sealed class RegionCollider(Rect area, Func<Vector2, bool> contains) : Collider
{
    protected override Bounds LocalBounds => new(new(area.Min, 0), new(area.Max, 0));

    public bool Contains(Vector2 worldPoint) =>
        Covers((Entity.PointToLocal(new(worldPoint, Entity.Position.Z)) - Center).XY());

    protected override float Intersect(Ray ray, float radius) =>
        -ray.Origin.Z / ray.Direction.Z is var along && Covers(ray.At(along).XY()) ? along : -1;

    bool Covers(Vector2 point) => area.Contains(point) && contains(point);
}
