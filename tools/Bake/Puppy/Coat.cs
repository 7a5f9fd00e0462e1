using static System.MathF;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>An egg-shaped dab of colour on the resting puppy. Later marks cover earlier ones.</summary>
public sealed record Mark(
    int Colour,
    Vector3 Centre,
    Vector3 Radii,
    float Feather = .006f,
    float Roll = 0,
    bool Mirror = true
)
{
    readonly Field egg = Shape.Egg(Centre, Radii).Turned(0, 0, Roll).Distance;

    public float Distance(Vector3 p) => egg(Mirror ? p with { X = Abs(p.X) } : p);
}

/// <summary>Paints fur: a ground colour, marks with slightly ragged edges, a fine grain, and pads under the paws.</summary>
public static class Coat
{
    const int PadPink = 0xff9ea8;

    public static Pattern Of(Ink ground, params Mark[] marks) =>
        p =>
        {
            float grain = Grain(p);
            Ink ink = ground;
            foreach (Mark mark in marks)
                ink = ink.With(mark.Colour, mark.Distance(p) + grain * Min(mark.Feather * 2.2f, .016f), mark.Feather);
            ink = ink with { Fixed = ink.Fixed + grain * V(.03, .045, .055) };
            return p.Y < .04f ? ink.With(PadPink, Max(Pads(p), p.Y - .012f), .003f) : ink;
        };

    /// <summary>Streaks that flow away from the nose, the way a coat lies.</summary>
    static float Grain(Vector3 p)
    {
        Vector3 away = p - Skeleton.Joint(Bone.Nose);
        return Noise(Vector3.Normalize(away) * 42 + away * 9) * Smooth(.1f, .35f, away.Length());
    }

    static float Pads(Vector3 p)
    {
        Vector3 paw = Skeleton.Joint(p.Z > -.1f ? Bone.HandL : Bone.FootL);
        float x = Abs(Abs(p.X) - paw.X);
        float z = p.Z - paw.Z - .035f;
        float toes = Min(Hypot(x, z - .112f), Hypot(x - .08f, z - .078f)) - .03f;
        return Min(toes, Hypot(x * .82f, z + .012f) - .058f);
    }
}
