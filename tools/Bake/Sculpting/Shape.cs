using static System.MathF;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>Signed distance to a surface: negative inside.</summary>
public delegate float Field(Vector3 p);

/// <summary>A distance field with a bounding sphere, so that far-away shapes can be skipped.</summary>
public sealed partial record Shape(Field Distance, Vector3 Centre, float Reach)
{
    public Shape Moved(Vector3 by) => new(p => Distance(p - by), Centre + by, Reach);

    /// <summary>Turns it about its centre, unless a pivot is given.</summary>
    public Shape Turned(float pitch, float yaw, float roll, Vector3? pivot = null)
    {
        Vector3 o = pivot ?? Centre;
        Matrix4x4 turn = Turn(new(pitch, yaw, roll));
        Matrix4x4 back = Matrix4x4.Transpose(turn);
        return new(
            p => Distance(o + Vector3.TransformNormal(p - o, back)),
            o + Vector3.TransformNormal(Centre - o, turn),
            Reach
        );
    }

    /// <summary>Scales it about the origin.</summary>
    public Shape Scaled(float factor) => new(p => Distance(p / factor) * factor, Centre * factor, Reach * factor);

    /// <summary>Squashes it along a direction: cones become ears and petals.</summary>
    public Shape Flattened(Vector3 direction, float factor)
    {
        Vector3 n = Vector3.Normalize(direction);
        float keepSlope = Min((1 + factor) / 2 * Sqrt(factor), 1.2f * factor);
        return this with
        {
            Distance = p => Distance(p + n * Vector3.Dot(p - Centre, n) * (1 / factor - 1)) * keepSlope,
        };
    }

    public Shape Mirrored() => new(p => Distance(p with { X = -p.X }), Centre with { X = -Centre.X }, Reach);

    /// <summary>The shape and its mirror image.</summary>
    public Shape Paired() => Union([this, Mirrored()]);

    public Shape Inflated(float by) => new(p => Distance(p) - by, Centre, Reach + Max(by, 0));

    /// <summary>Keeps what lies where the field is negative, with a rounded edge.</summary>
    public Shape Within(Field kept, float rounding) =>
        this with
        {
            Distance = p => SmoothMax(Distance(p), kept(p), rounding),
        };

    public Shape Without(Shape hole, float rounding) => Within(p => -hole.Distance(p), rounding);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count, float blend = 0) =>
        Union(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0, Vector3.Zero)), blend);

    public static Shape Union(IEnumerable<Shape> shapes, float blend = 0) =>
        shapes.Aggregate(new Clay(), (clay, shape) => clay.Add(blend, shape)).AsShape();
}
