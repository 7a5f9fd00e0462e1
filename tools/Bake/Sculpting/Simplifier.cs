/*
 * Reduce repeats rounds of CollapseCheapest until the triangle count meets the budget or a round
 * achieves nothing. A round prices the best collapse of each vertex in parallel, while the mesh
 * stands still, then carries out the cheapest on one thread. Collapse merges a vertex into a
 * neighbour and adds its Patch to the neighbour's, so later costs still answer to the dense mesh.
 * It alone changes indices, faces, patches and remaining after construction, and they must stay in
 * step. Vertices keep their input numbers until Reduce renumbers the survivors.
 */
namespace Pelmarino.Bake.Models;

/// <summary>
/// Collapses the least noticeable edges of a dense mesh until it fits a budget, so that the triangles end up on toes,
/// lips and fur tips. Surviving vertices never move, so they stay on the true surface.
/// </summary>
public sealed class Simplifier
{
    // Keeps flat areas from turning into long triangles that would bend badly.
    const float LengthPenalty = .0015f;
    /// <summary>
    /// Weighs how far the patch's normals turn from the target's: at right angles to them all, the
    /// factor on Spread is .0615 instead of .0015.
    /// </summary>
    const float CurvePenalty = .06f;

    readonly Vector3[] points;
    readonly Vector3[] normals;
    readonly int[] indices;
    /// <summary>
    /// For each vertex, where its live triangles start in indices. Dead triangles stay in indices
    /// but are in no list.
    /// </summary>
    readonly List<int>[] faces;
    readonly Patch[] patches;
    int remaining;

    /// <summary>Sums over the original vertices that one vertex stands for, measured from that vertex.</summary>
    /// <param name="Heights">The squared height of a point over their tangent planes, as a quadratic form.</param>
    readonly record struct Patch(Matrix4x4 Heights, Vector3 Offsets, float SquaredOffsets, Vector3 Normals, int Count)
    {
        public static Patch Of(Vector3 n) =>
            new(
                Matrix4x4.Create(n.X * new Vector4(n, 0), n.Y * new Vector4(n, 0), n.Z * new Vector4(n, 0), default),
                default,
                0,
                n,
                1
            );

        /// <summary>
        /// The summed squared distance from the original vertices to the new place, expanded so
        /// that it needs only the stored sums.
        /// </summary>
        public float Spread(Vector3 move) =>
            SquaredOffsets - 2 * Vector3.Dot(Offsets, move) + Count * move.LengthSquared();

        /// <summary>
        /// For a fresh patch with normal (0, 0, 1), a move of (3, 0, .5) has a height term of .25
        /// and a spread of 9.25. If the target's normal agrees, the cost is .25 + 9.25 * .0015,
        /// about .264.
        /// </summary>
        public float Cost(Vector3 move, Vector3 normal) =>
            Vector4.Dot(Vector4.Transform(move, Heights), new(move, 1))
            + Spread(move) * (LengthPenalty + CurvePenalty * (1 - Vector3.Dot(Normals, normal) / Count));

        /// <summary>
        /// The other patch is measured from its own vertex, so its sums are first shifted by the
        /// move to this one. A fresh patch moved by (2, 0, 0) adds an offset of (-2, 0, 0) and a
        /// squared offset of 4.
        /// </summary>
        public Patch Absorb(in Patch other, Vector3 move)
        {
            Matrix4x4 shift = Matrix4x4.CreateTranslation(move);
            return new(
                Heights + shift * other.Heights * Matrix4x4.Transpose(shift),
                Offsets + other.Offsets - other.Count * move,
                SquaredOffsets + other.Spread(move),
                Normals + other.Normals,
                Count + other.Count
            );
        }
    }

    Simplifier(Vector3[] points, Vector3[] normals, int[] indices)
    {
        (this.points, this.normals, this.indices) = (points, normals, indices);
        remaining = indices.Length / 3;
        patches = [.. normals.Select(Patch.Of)];
        faces = [.. points.Select(_ => new List<int>(8))];
        for (int i = 0; i < indices.Length; i++)
            faces[indices[i]].Add(i / 3 * 3);
    }

    /// <summary>
    /// Overwrites the caller's indices as it works. The result may stay over budget if no more
    /// collapses are allowed.
    /// </summary>
    public static (Vector3[] Points, int[] Indices) Reduce(
        Vector3[] points,
        Vector3[] normals,
        int[] indices,
        int budget
    )
    {
        var mesh = new Simplifier(points, normals, indices);
        // Stays in ascending order through the filtering, which the binary search at the end
        // relies on.
        int[] kept = [.. Enumerable.Range(0, points.Length)];
        while (mesh.remaining > budget && mesh.CollapseCheapest(kept, budget))
            kept = [.. kept.Where(v => mesh.faces[v].Count > 0)];
        IEnumerable<int> corners = kept.SelectMany(v => mesh.faces[v]).Distinct().SelectMany(f => indices[f..(f + 3)]);
        return ([.. kept.Select(v => points[v])], [.. corners.Select(v => Array.BinarySearch(kept, v))]);
    }

    /// <summary>One round, in which each vertex takes part at most once, so that the costs stay true.</summary>
    bool CollapseCheapest(int[] vertices, int budget)
    {
        var offers = new (float Cost, int From, int To)[vertices.Length];
        // BestOffer only reads the mesh and each call fills its own slot, so the loop needs no
        // locks.
        Parallel.For(0, offers.Length, i => offers[i] = BestOffer(vertices[i]));
        Array.Sort([.. offers.Select(offer => offer.Cost)], offers);

        int before = remaining;
        bool[] used = new bool[points.Length];
        // Vertices without an offer have To = -1. Of 100 offers at most the 41 cheapest are tried,
        // so dear collapses wait for a later round; the + 1 keeps small meshes moving. CanCollapse
        // is asked again because earlier collapses may have changed the neighbourhood.
        foreach (var (_, from, to) in offers.Where(offer => offer.To >= 0).Take(offers.Length * 2 / 5 + 1))
            if (remaining > budget && !used[from] && !used[to] && CanCollapse(from, to))
            {
                Collapse(from, to);
                used[from] = used[to] = true;
            }
        return remaining < before;
    }

    (float Cost, int From, int To) BestOffer(int from)
    {
        var best = (Cost: float.MaxValue, from, To: -1);
        foreach (int face in faces[from])
        {
            int to = After(face, from);
            float cost = patches[from].Cost(points[to] - points[from], normals[to]);
            if (cost < best.Cost && CanCollapse(from, to))
                best = (cost, from, to);
        }
        return best;
    }

    void Collapse(int from, int to)
    {
        // Works on a copy, because the loop removes faces from this very list.
        foreach (int face in faces[from].ToArray())
            if (Uses(face, to))
            {
                for (int k = 0; k < 3; k++)
                    faces[indices[face + k]].Remove(face);
                remaining--;
            }
            else
            {
                indices[Array.IndexOf(indices, from, face, 3)] = to;
                faces[to].Add(face);
            }
        faces[from].Clear();
        patches[to] = patches[to].Absorb(patches[from], points[to] - points[from]);
    }

    /// <summary>Refuses a collapse that would pinch the surface or tip a triangle over.</summary>
    bool CanCollapse(int from, int to)
    {
        int sharedNeighbours = 0;
        foreach (int face in faces[from])
        {
            int b = After(face, from);
            int c = After(face, b);
            // Counted before the skip below, since a triangle that holds both ends also
            // contributes a shared neighbour. An edge of a closed surface has exactly two; a third
            // means that the collapse would pinch it.
            foreach (int other in faces[to])
                if (After(other, to) == b)
                    sharedNeighbours++;
            if (b == to || c == to)
                continue;
            Vector3 facing = Vector3.Cross(points[b] - points[to], points[c] - points[to]);
            Vector3 surface = normals[to] + normals[b] + normals[c];
            // Refuses a triangle tilted 60 degrees or more from its corners' normals, and one
            // without area, where both sides are 0.
            if (Vector3.Dot(facing, surface) <= .5f * facing.Length() * surface.Length())
                return false;
        }
        return sharedNeighbours == 2;
    }

    bool Uses(int face, int vertex) =>
        indices[face] == vertex || indices[face + 1] == vertex || indices[face + 2] == vertex;

    /// <summary>
    /// Follows the winding and wraps from the third corner to the first. The vertex must belong to
    /// the face.
    /// </summary>
    int After(int face, int vertex) =>
        indices[
            face
                + (
                    indices[face] == vertex ? 1
                    : indices[face + 1] == vertex ? 2
                    : 0
                )
        ];
}
