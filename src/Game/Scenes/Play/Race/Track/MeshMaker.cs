namespace Pelmarino.Game;

/// <summary>Gathers coloured faces and copies of sculpted meshes into one mesh, which then costs a single draw call.</summary>
sealed class MeshMaker
{
    /// <summary>Unshaded and without gloss.</summary>
    static readonly Vector2 Matt = new(1, 0);

    readonly List<Vector3> positions = [],
        normals = [];
    readonly List<Vector4> colors = [];
    readonly List<Vector2> finishes = [];
    readonly List<int> indices = [];

    /// <summary>A convex polygon, seen from the side that it is facing, whichever way round its corners go.</summary>
    public void Face(Color color, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        int first = positions.Count;
        Vector3 turn = default;
        for (int i = 0; i < corners.Length; i++)
        {
            Vertex(corners[i], facing, color.ToVector(), Matt);
            turn += Vector3.Cross(corners[i] - corners[0], corners[(i + 1) % corners.Length] - corners[0]);
        }
        int swap = Vector3.Dot(turn, facing) < 0 ? 1 : 0;
        for (int i = first + 1; i < positions.Count - 1; i++)
            indices.AddRange([first, i + swap, i + 1 - swap]);
    }

    /// <summary>A rectangle that lies flat.</summary>
    public void Tile(Color color, float left, float right, float near, float far, float y = 0) =>
        Face(color, Vector3.UnitY, new(left, y, near), new(left, y, far), new(right, y, far), new(right, y, near));

    /// <summary>An oval that lies flat.</summary>
    public void Oval(Color color, Vector3 centre, float halfWidth, float halfLength, int sides = 12)
    {
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            corners[i] = centre + new Vector3(sin * halfWidth, 0, cos * halfLength);
        }
        Face(color, Vector3.UnitY, corners);
    }

    /// <summary>A square bar between two points, open at its ends unless it is given a point.</summary>
    public void Bar(Color color, Vector3 from, Vector3 to, float halfWidth, float point = 0)
    {
        Vector3 along = Vector3.Normalize(to - from),
            side = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > .9f ? Vector3.UnitZ : Vector3.UnitY));
        for (int i = 0; i < 4; i++)
        {
            Vector3 next = Vector3.Cross(along, side),
                a = (side - next) * halfWidth,
                b = (side + next) * halfWidth;
            Face(color, side, from + a, from + b, to + b, to + a);
            if (point > 0)
                Face(color, Vector3.Normalize(side + along), to + a, to + b, to + along * point);
            side = next;
        }
    }

    public void Copy(Mesh mesh, Vector3 at, float scale = 1, float yaw = 0, Color? tint = null)
    {
        Quaternion turn = Maths.Euler(new(0, yaw, 0));
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
            Vertex(
                at + Vector3.Transform(mesh.Positions[i] * scale, turn),
                Vector3.Transform(mesh.Normals[i], turn),
                mesh.Colors[i] * (tint ?? Color.White).ToVector(),
                mesh.Uv1[i]
            );
        foreach (int index in mesh.Indices)
            indices.Add(first + index);
    }

    /// <summary>Leaves the maker empty, and ready for the next mesh.</summary>
    public Mesh ToMesh() =>
        new()
        {
            Positions = Take(positions),
            Normals = Take(normals),
            Colors = Take(colors),
            Uv1 = Take(finishes),
            Indices = Take(indices),
        };

    static T[] Take<T>(List<T> list)
    {
        T[] items = [.. list];
        list.Clear();
        return items;
    }

    void Vertex(Vector3 position, Vector3 normal, Vector4 color, Vector2 finish)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
        finishes.Add(finish);
    }
}
