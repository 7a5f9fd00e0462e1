namespace Pelmarino.Game;

/// <summary>Makes cheap stand-ins for skinned meshes that are seen small.</summary>
static class CoarseMesh
{
    /// <summary>Merges the vertices in each cell of a grid, and drops the triangles that this flattens.</summary>
    public static Mesh Of(Mesh fine, float cellSize)
    {
        Vector3[] cells = Array.ConvertAll(fine.Positions, position => Vector3.Round(position / cellSize));
        var middles = new Dictionary<Vector3, (Vector3 Sum, int Count, int First)>();
        foreach (var (vertex, cell) in cells.Index())
        {
            var (sum, count, first) = middles.GetValueOrDefault(cell, (default, 0, vertex));
            middles[cell] = (sum + fine.Positions[vertex], count + 1, first);
        }

        // Vertices of one cell all move alike, so no seam opens, but each patch of the texture keeps its own.
        int[] patches = Patches(fine);
        Dictionary<(Vector3 Cell, int Patch), int> merged = [];
        List<int> kept = [],
            indices = [];
        for (int i = 0; i < fine.Indices.Length; i += 3)
        {
            ReadOnlySpan<int> corners = fine.Indices.AsSpan(i, 3);
            var (a, b, c) = (cells[corners[0]], cells[corners[1]], cells[corners[2]]);
            if (a == b || b == c || c == a)
                continue;
            foreach (int vertex in corners)
            {
                if (merged.TryAdd((cells[vertex], patches[vertex]), kept.Count))
                    kept.Add(vertex);
                indices.Add(merged[(cells[vertex], patches[vertex])]);
            }
        }

        var places = kept.ConvertAll(vertex => middles[cells[vertex]]);
        return new()
        {
            Name = fine.Name,
            Indices = [.. indices],
            Positions = [.. places.Select(place => place.Sum / place.Count)],
            Joints = [.. places.Select(place => fine.Joints[place.First])],
            Weights = [.. places.Select(place => fine.Weights[place.First])],
            Normals = Kept(fine.Normals),
            Colors = Kept(fine.Colors),
            Uv = Kept(fine.Uv),
            Uv1 = Kept(fine.Uv1),
            Uv2 = Kept(fine.Uv2),
            BindPoses = fine.BindPoses,
        };

        T[] Kept<T>(T[] values) => [.. kept.Select(vertex => values[vertex])];
    }

    /// <summary>A number for each vertex, the same for all that triangles join.</summary>
    static int[] Patches(Mesh mesh)
    {
        int[] links = [.. Enumerable.Range(0, mesh.Positions.Length)];
        for (int i = 0; i < mesh.Indices.Length; i++)
            links[Root(mesh.Indices[i])] = Root(mesh.Indices[i - i % 3]);
        return Array.ConvertAll(links, Root);

        int Root(int vertex)
        {
            while (links[vertex] != vertex)
                vertex = links[vertex] = links[links[vertex]];
            return vertex;
        }
    }
}
