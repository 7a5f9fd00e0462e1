namespace Pelmarino.Engine;

/// <summary>Casts against every live collider, triggers too. Each gives the nearest hit, or null.</summary>
public static class Physics
{
    public static Hit? CastRay(Ray ray, float distance = float.PositiveInfinity, Layer mask = Layer.Stage) =>
        CastSphere(ray, 0, distance, mask);

    public static Hit? CastLine(Vector3 from, Vector3 to, Layer mask = Layer.Stage) =>
        from == to ? null : CastRay(new(from, Vector3.Normalize(to - from)), Vector3.Distance(from, to), mask);

    /// <summary>The hit's point is where the ball's centre stops.</summary>
    public static Hit? CastSphere(
        Ray ray,
        float radius,
        float distance = float.PositiveInfinity,
        Layer mask = Layer.Stage
    )
    {
        Hit? nearest = null;
        foreach (Collider collider in Runtime.Current.World.Colliders)
            if (
                IsOn(collider, mask)
                && collider.Cast(ray, distance, radius) is { } hit
                && !(nearest?.Distance <= hit.Distance)
            )
                nearest = hit;
        return nearest;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<Hit> CastRayAll(Ray ray, float distance = float.PositiveInfinity, Layer mask = Layer.Stage) =>
        [
            .. Runtime
                .Current.World.Colliders.Where(c => IsOn(c, mask))
                .Select(c => c.Cast(ray, distance))
                .OfType<Hit>()
                .OrderBy(hit => hit.Distance),
        ];

    /// <summary>The flat region that covers a point of the world's xy plane; of several, the one with the lowest z.</summary>
    public static RegionCollider? RegionAt(Vector2 point, Layer mask = Layer.All) =>
        Runtime
            .Current.World.Colliders.OfType<RegionCollider>()
            .Where(region => IsOn(region, mask) && region.Contains(point))
            .MinBy(region => region.Entity.Position.Z);

    static bool IsOn(Collider collider, Layer mask) => collider.IsLive && (collider.Entity.Layer & mask) != 0;
}
