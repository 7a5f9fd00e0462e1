using static System.MathF;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

public readonly record struct Influence(Bone Bone, float Weight);

/// <param name="Openness">Ambient occlusion: 1 in the open, towards 0 in a crease.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    float Openness,
    Influence[] Skin,
    Piece Piece
)
{
    /// <summary>Multiplies the texture, and is white wherever the texture has the colour.</summary>
    public Vector3 Colour => Swatches.IsFixed(Piece) ? Piece.Ink.Fixed : Vector3.One;

    public float OnHead => Skin.Where(s => Skeleton.IsOnHead(s.Bone)).Sum(s => s.Weight);
}

/// <summary>Pieces meshed, shaded by each other and laid out on a square texture.</summary>
public sealed record Sculpture(Vertex[] Vertices, int[] Indices, int TextureSize)
{
    /// <summary>What every job that sculpts depends on.</summary>
    public static readonly string[] Inputs =
    [
        "tools/Bake/Sculpting",
        "tools/Bake/Rigging/Skeleton.cs",
        "tools/Bake/Art/Png.cs",
    ];

    static readonly Vector3[] OcclusionRays = [.. SpherePoints(10)];

    /// <param name="textureSize">Used only if a piece has a pattern.</param>
    /// <param name="shadeReach">How far away a surface still shades another.</param>
    /// <param name="surroundings">Other surfaces that shade this one, such as the head behind an ear.</param>
    public static Sculpture Of(Piece[] pieces, int textureSize, float shadeReach = .16f, Field? surroundings = null)
    {
        Field own = Shape.Union(pieces.Select(piece => piece.Shape)).Distance;
        Field everything = surroundings is null ? own : p => Min(own(p), surroundings(p));
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Piece piece in pieces)
        {
            var (points, triangles) = Mesh(piece);
            int first = vertices.Count;
            indices.AddRange(triangles.Select(i => first + i));
            vertices.AddRange(
                points
                    .AsParallel()
                    .AsOrdered()
                    .Select(p =>
                    {
                        Vector3 normal = piece.Shape.Distance.Normal(p, piece.Cell * .6f);
                        Influence[] skin = piece.Weights is null ? [] : Strongest(piece.Weights(p));
                        return new Vertex(
                            p,
                            normal,
                            Swatches.Uv(piece),
                            Openness(piece.ShadedBy ?? everything, p, normal, shadeReach),
                            skin,
                            piece
                        );
                    })
            );
        }
        var sculpture = new Sculpture([.. vertices], [.. indices], Swatches.SmallestTexture);
        return pieces.Any(Swatches.IsPainted) ? Unwrapper.Unwrap(sculpture, textureSize) : sculpture;
    }

    /// <summary>Moved, turned, evenly scaled or mirrored.</summary>
    public Sculpture Transformed(Matrix4x4 matrix) =>
        this with
        {
            Vertices =
            [
                .. Vertices.Select(v =>
                    v with
                    {
                        Position = Vector3.Transform(v.Position, matrix),
                        Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, matrix)),
                    }
                ),
            ],
            Indices = matrix.GetDeterminant() < 0 ? [.. Enumerable.Reverse(Indices)] : Indices,
        };

    static (Vector3[] Points, int[] Indices) Mesh(Piece piece)
    {
        var (points, indices) = SurfaceNets.Mesh(piece.Shape, piece.Cell);
        if (points.Length == 0)
            throw new InvalidOperationException(
                $"The piece at {piece.Shape.Centre} is empty, or thinner than its cell."
            );
        Vector3[] normals =
        [
            .. points.AsParallel().AsOrdered().Select(p => piece.Shape.Distance.Normal(p, piece.Cell * .3f)),
        ];
        return Simplifier.Reduce(points, normals, indices, piece.Triangles);
    }

    static float Openness(Field field, Vector3 p, Vector3 normal, float shadeReach)
    {
        ReadOnlySpan<float> reaches = [.16f * shadeReach, .44f * shadeReach, shadeReach];
        float open = 0;
        foreach (Vector3 ray in OcclusionRays)
        foreach (float reach in reaches)
            open += Math.Clamp(field(p + Vector3.Normalize(normal + ray * .6f) * reach) / (reach * .7f), 0, 1);
        return open / (OcclusionRays.Length * reaches.Length);
    }

    /// <summary>Keeps four bones. Subtracting the fifth weight lets a bone fade out instead of popping off.</summary>
    static Influence[] Strongest(float[] weights)
    {
        Influence[] sorted =
        [
            .. weights.Select((w, i) => new Influence((Bone)i, w)).OrderByDescending(i => i.Weight).Take(5),
        ];
        Influence[] top =
        [
            .. sorted[..4].Select(i => i with { Weight = i.Weight - sorted[4].Weight }).Where(i => i.Weight > 0),
        ];
        float total = top.Sum(i => i.Weight);
        return [.. top.Select(i => i with { Weight = i.Weight / total })];
    }
}
