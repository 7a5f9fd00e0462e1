/*
 * Builds a solid from an ordered list of strokes, each a distance field with a bounding ball, a
 * blend width and a bone. Adding and carving both append through With, which changes this object
 * and returns it, so calls chain and their order counts. Distance folds the list into one field,
 * while Weights reads just the added strokes.
 */
using static System.MathF;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>Shapes blended on or carved off, in order. Those that name a bone yield the skin weights.</summary>
public sealed class Clay
{
    const float Far = 1000;
    /// <summary>
    /// SmoothMin divides by the blend, so a blend of zero is raised to this.
    /// </summary>
    const float Sharp = 1e-6f;

    readonly record struct Stroke(Field Distance, Vector3 Centre, float Reach, float Blend, Bone Bone, bool Carves);

    Stroke[] strokes = [];

    public Clay Add(float blend, Shape shape) => Add(Bone.Root, blend, shape);

    public Clay Add(Bone bone, float blend, Shape shape) => With(shape, blend, bone, carves: false);

    public Clay AddPair(float blend, Shape shape) => AddPair(Bone.Root, blend, shape);

    /// <summary>Adds a left-side shape, and its mirror image on the matching right-side bone.</summary>
    public Clay AddPair(Bone bone, float blend, Shape shape) =>
        Add(bone, blend, shape).Add(Skeleton.Opposite(bone), blend, shape.Mirrored());

    public Clay Carve(float blend, Shape shape) => With(shape, blend, Bone.Root, carves: true);

    public Clay CarvePair(float blend, Shape shape) => Carve(blend, shape).Carve(blend, shape.Mirrored());

    public Shape AsShape()
    {
        Stroke[] solid = [.. strokes.Where(s => !s.Carves)];
        Vector3 low = solid.Select(s => s.Centre - new Vector3(s.Reach)).Aggregate(Vector3.Min);
        Vector3 high = solid.Select(s => s.Centre + new Vector3(s.Reach)).Aggregate(Vector3.Max);
        Vector3 centre = (low + high) / 2;
        // Distance stays bound to this object, so later strokes alter the shape's field but not
        // its centre or reach.
        return new(Distance, centre, solid.Max(s => (s.Centre - centre).Length() + s.Reach + s.Blend / 2));
    }

    public float Distance(Vector3 p)
    {
        float d = Far;
        foreach (ref readonly Stroke s in strokes.AsSpan())
        {
            // While Reach bounds the shape, this is the least its distance can be; past the limit
            // below, blending would leave d unchanged.
            float nearest = (p - s.Centre).Length() - s.Reach;
            if (nearest > 2 * (Abs(d) + s.Blend))
                continue;
            d = s.Carves ? SmoothMax(d, -s.Distance(p), s.Blend) : SmoothMin(d, s.Distance(p), s.Blend);
        }
        return d;
    }

    /// <summary>A weight a bone, falling off with the distance from its nearest shape. Limbs lose their hold across the centre line.</summary>
    public float[] Weights(Vector3 p, float softness)
    {
        float[] distance = new float[Skeleton.Count];
        Array.Fill(distance, Far);
        foreach (Stroke s in strokes.Where(s => !s.Carves))
        {
            // At x = -.1 a left bone's distance grows by 25 * .1 * .1 = .25; centre bones have
            // side 0.
            float wrongSide = Max(0, -p.X * Skeleton.Side(s.Bone));
            distance[(int)s.Bone] = Min(distance[(int)s.Bone], s.Distance(p) + 25 * wrongSide * wrongSide);
        }
        float nearest = distance.Min();
        // The nearest bone scores 1, so the total cannot be zero; one half the softness further
        // scores .125.
        float[] weights = [.. distance.Select(d => Pow(Max(0, 1 - (d - nearest) / softness), 3))];
        float total = weights.Sum();
        return [.. weights.Select(w => w / total)];
    }

    Clay With(Shape shape, float blend, Bone bone, bool carves)
    {
        strokes = [.. strokes, new(shape.Distance, shape.Centre, shape.Reach, Max(blend, Sharp), bone, carves)];
        return this;
    }
}
