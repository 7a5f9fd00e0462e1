using static System.MathF;

namespace Pelmarino.Bake.Models;

/// <summary>The small arithmetic that sculpting and posing are written in. Angles are degrees.</summary>
public static class Maths
{
    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Vector3 Rgb(int hex) => new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255;

    /// <summary>Turns about z, then x, then y, as the game does.</summary>
    public static Quaternion Euler(Vector3 pitchYawRoll)
    {
        Vector3 r = pitchYawRoll * PI / 180;
        return Quaternion.CreateFromYawPitchRoll(r.Y, r.X, r.Z);
    }

    public static Matrix4x4 Turn(Vector3 pitchYawRoll) => Matrix4x4.CreateFromQuaternion(Euler(pitchYawRoll));

    public static Vector2 Turn(Vector2 p, float radians) =>
        new(p.X * Cos(radians) + p.Y * Sin(radians), p.Y * Cos(radians) - p.X * Sin(radians));

    public static Matrix4x4 Inverse(this Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public static float Hypot(float x, float y) => Sqrt(x * x + y * y);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Smooth(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static float SmoothMin(float a, float b, float blend)
    {
        float h = Max(blend - Abs(a - b), 0) / blend;
        return Min(a, b) - h * h * blend / 4;
    }

    public static float SmoothMax(float a, float b, float blend) => -SmoothMin(-a, -b, blend);

    /// <summary>Positive on the side that the normal points to, which is the side that a cut takes away.</summary>
    public static Field Plane(Vector3 through, Vector3 normal)
    {
        Vector3 unit = Vector3.Normalize(normal);
        return p => Vector3.Dot(p - through, unit);
    }

    public static Vector3 Gradient(this Field field, Vector3 p, float step)
    {
        Vector3 sum = default;
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), Vector3.One])
            sum += corner * field(p + corner * step);
        return sum / (4 * step);
    }

    public static Vector3 Normal(this Field field, Vector3 p, float step) =>
        Vector3.Normalize(field.Gradient(p, step) + new Vector3(0, 1e-9f, 0));

    /// <summary>Moves a point towards the surface, in two steps of at most the given length.</summary>
    public static Vector3 Project(this Field field, Vector3 p, float maxStep)
    {
        Vector3 gradient = field.Gradient(p, maxStep * .3f);
        float slope = Max(gradient.Length(), .2f);
        for (int i = 0; i < 2; i++)
            p -= gradient / slope * Math.Clamp(field(p) / slope, -maxStep, maxStep);
        return p;
    }

    /// <summary>Evenly spread directions.</summary>
    public static IEnumerable<Vector3> SpherePoints(int count)
    {
        const float GoldenAngle = 2.39996f;
        for (int i = 0; i < count; i++)
        {
            float y = 1 - (i + .5f) * 2 / count;
            yield return new Vector3(Cos(i * GoldenAngle), 0, Sin(i * GoldenAngle)) * Sqrt(1 - y * y) + V(0, y, 0);
        }
    }

    /// <summary>Smooth noise between -0.5 and 0.5, with a bump to each unit.</summary>
    public static float Noise(Vector3 p)
    {
        Vector3 cell = new(Floor(p.X), Floor(p.Y), Floor(p.Z));
        Vector3 f = p - cell;
        f *= f * (new Vector3(3) - 2 * f);
        float Corner(int x, int y, int z)
        {
            uint hash = (uint)(
                ((int)cell.X + x) * 73856093 ^ ((int)cell.Y + y) * 19349663 ^ ((int)cell.Z + z) * 83492791
            );
            return ((hash ^ hash >> 13) * 2654435761 >> 16) / 65535f;
        }
        float Edge(int y, int z) => float.Lerp(Corner(0, y, z), Corner(1, y, z), f.X);
        float Side(int z) => float.Lerp(Edge(0, z), Edge(1, z), f.Y);
        return float.Lerp(Side(0), Side(1), f.Z) - .5f;
    }
}
