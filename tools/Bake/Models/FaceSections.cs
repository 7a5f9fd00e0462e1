using static System.MathF;

namespace Pelmarino.Bake.Models;

/// <summary>Finds the triangles on which face.glsl paints something, so that the others can be drawn without it.</summary>
static class FaceSections
{
    const int Eyes = 1,
        Mouth = 2,
        Blushes = 4,
        Steps = 6;

    /// <summary>The sum of the sections that each vertex's triangles reach into, by its position in the file.</summary>
    public static Dictionary<Vector3, int> Of(Sculpture mesh)
    {
        Dictionary<Vector3, int> sections = [];
        foreach (int[] triangle in mesh.Indices.Chunk(3).Where(triangle => mesh.Vertices[triangle[0]].Piece.HasFace))
        {
            Vector3[] corners = Array.ConvertAll(triangle, index => mesh.Vertices[index].Position);
            int reached = Blushes;
            for (int u = 0; u <= Steps; u++)
            for (int v = 0; u + v <= Steps; v++)
                reached |= At(
                    (corners[0] * u + corners[1] * v + corners[2] * (Steps - u - v)) / Steps / Skeleton.Scale
                );
            foreach (Vector3 corner in corners)
                sections[corner] = sections.GetValueOrDefault(corner) | reached;
        }
        return sections;
    }

    // These hold the eye with its shaded lid, the brow and the mouth in every expression.
    static int At(Vector3 point)
    {
        Vector3 h = point with { X = Abs(point.X) } - Skeleton.HeadCentre;
        Vector2 eye = new(((h.X - .24f) * .92f - (h.Z - .392f) * .39f) / .13f, (h.Y - .005f) / .142f);
        bool isEye =
            (eye - new Vector2(.02f, .08f)).Length() < 1.46f || eye is { X: > -.72f and < .46f, Y: > 1 and < 2.15f };
        bool isMouth = h is { X: < .23f, Y: > -.45f and < -.13f, Z: > .2f };
        return h.Z < .12f ? 0 : (isEye ? Eyes : 0) | (isMouth ? Mouth : 0);
    }
}
