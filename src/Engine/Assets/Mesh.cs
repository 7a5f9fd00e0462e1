namespace Pelmarino.Engine;

/// <summary>Triangles, clockwise from the front. It doesn't change once it is made; arrays that it lacks are empty.</summary>
public sealed class Mesh
{
    public string Name { get; init; } = "";

    public required Vector3[] Positions { get; init; }

    public required int[] Indices { get; init; }

    public Vector3[] Normals { get; init; } = [];

    public Vector2[] Uv { get; init; } = [];

    public Vector2[] Uv1 { get; init; } = [];

    public Vector2[] Uv2 { get; init; } = [];

    public Vector4[] Colors { get; init; } = [];

    /// <summary>Four bone indices a vertex.</summary>
    public Vector4[] Joints { get; init; } = [];

    public Vector4[] Weights { get; init; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    Bounds? bounds;

    /// <summary>A rectangle in the xy plane that faces -z.</summary>
    public static Mesh Quad(float width, float height) =>
        new()
        {
            Name = "Quad",
            Positions =
            [
                new(-width / 2, -height / 2, 0),
                new(-width / 2, height / 2, 0),
                new(width / 2, height / 2, 0),
                new(width / 2, -height / 2, 0),
            ],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uv = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
}
