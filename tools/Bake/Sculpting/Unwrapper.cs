/*
 * Unwrap has Patches group the painted triangles, then shrinks one common scale until Pack finds
 * room for them all. Only then are texture coordinates written, because Place needs the final
 * scale and the Corner that Pack set. A vertex on the border of patches is copied once for each of
 * them, while unpainted triangles keep the coordinates of their swatch. Faces are named throughout
 * by the position of their first corner in the index array, so they are multiples of three.
 */
using static System.MathF;

namespace Pelmarino.Bake.Models;

/// <summary>Cuts the painted pieces into patches that each face one way, and packs those flat on the texture.</summary>
public static class Unwrapper
{
    /// <summary>Texels round a patch that are painted too, so that filtering shows no seams.</summary>
    public const int Margin = 3;

    sealed class Patch(List<int> faces, Func<Vector3, Vector2> flatten, Vector2[] points)
    {
        readonly Vector2 low = points.Aggregate(Vector2.Min);
        readonly Vector2 size = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);

        public List<int> Faces => faces;
        /// <summary>
        /// Lying turns tall patches on their side, so the height is never more than the width and
        /// shelves stay low.
        /// </summary>
        public Vector2 Size => Lying(size);
        public Vector2 Corner { get; set; }

        public Vector2 Place(Vector3 p, float scale) => Corner + Lying(flatten(p) - low) * scale;

        Vector2 Lying(Vector2 v) => size.Y > size.X ? new(v.Y, v.X) : v;
    }

    public static Sculpture Unwrap(Sculpture mesh, int size)
    {
        Patch[] patches = [.. Patches(mesh).OrderByDescending(patch => patch.Size.Y)];
        // Texels per unit of length if the patches filled the texture without waste, so the search
        // starts from an upper bound. An area of 4 on 512 texels starts at 256.
        float scale = size / Sqrt(patches.Sum(patch => patch.Size.X * patch.Size.Y));
        for (int attempt = 0; !Pack(patches, scale, size); attempt++)
            scale *=
                attempt < 100
                    ? .97f
                    : throw new InvalidOperationException($"A texture of {size} is too small for the pattern.");

        List<Vertex> vertices = [];
        Dictionary<(int, Patch?), int> copies = [];
        var patchOf = patches.SelectMany(patch => patch.Faces.Select(face => (face, patch))).ToDictionary();
        int Copy(int vertex, int corner)
        {
            Patch? patch = patchOf.GetValueOrDefault(corner / 3 * 3);
            Vertex v = mesh.Vertices[vertex];
            // The count is read before the vertex is added, so it is the new vertex's index.
            if (copies.TryAdd((vertex, patch), vertices.Count))
                vertices.Add(patch is null ? v : v with { Uv = patch.Place(v.Position, scale) / size });
            return copies[(vertex, patch)];
        }
        int[] indices = [.. mesh.Indices.Select(Copy)];
        return new([.. vertices], indices, size);
    }

    static IEnumerable<Patch> Patches(Sculpture mesh)
    {
        Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
        // Gives 0 to 2 for the positive axes and 3 to 5 for the negative: a normal sum of (.2,
        // -.9, .1) gives 4. The remainder by 3 recovers the axis.
        int Facing(int face)
        {
            Vector3 n = Corner(face).Normal + Corner(face + 1).Normal + Corner(face + 2).Normal;
            int axis = Enumerable.Range(0, 3).MaxBy(i => Abs(n[i]));
            return n[axis] < 0 ? axis + 3 : axis;
        }

        int[] painted =
        [
            .. Enumerable
                .Range(0, mesh.Indices.Length / 3)
                .Select(i => i * 3)
                .Where(face => Swatches.IsPainted(Corner(face).Piece)),
        ];
        // Painted faces that are not yet in a patch, with their facing.
        Dictionary<int, int> waiting = painted.ToDictionary(face => face, Facing);
        // Pieces share no vertices, so growing a patch through this lookup never leaves the seed's
        // piece.
        var facesAt = painted
            .SelectMany(face => mesh.Indices[face..(face + 3)], (face, vertex) => (face, vertex))
            .ToLookup(e => e.vertex, e => e.face);
        foreach (int seed in painted)
        {
            if (!waiting.Remove(seed, out int facing))
                continue;
            // Drops the facing axis. Each patch keeps this function for Place, and facing is a new
            // variable in each turn of the loop, so later seeds do not alter it.
            Vector2 Flatten(Vector3 p) => new(p[(facing + 1) % 3], p[(facing + 2) % 3]);

            // A patch may wind round an overhang and come to lie on itself, so each spot remembers its depth.
            float spot = Corner(seed).Piece.Cell * 2;
            Dictionary<Vector2, float> depths = [];
            bool Claim(int face) =>
                Enumerable
                    .Range(face, 3)
                    .Select(i => Corner(i).Position / spot)
                    .All(p =>
                    {
                        Vector2 at = Vector2.Round(Flatten(p));
                        // Depth is counted in spots of two cells. A corner within three spots of
                        // the first claim belongs to the same layer; one further off would overlap
                        // it, so the face is refused.
                        return depths.TryAdd(at, p[facing % 3]) || Abs(depths[at] - p[facing % 3]) < 3;
                    });

            List<int> faces = [seed];
            // The list grows while it is walked, which floods outwards from the seed. A face
            // leaves waiting only after Claim accepts it, so a refused one can still join or seed
            // a later patch.
            for (int i = 0; i < faces.Count; i++)
                foreach (int next in mesh.Indices[faces[i]..(faces[i] + 3)].SelectMany(vertex => facesAt[vertex]))
                    if (waiting.GetValueOrDefault(next, -1) == facing && Claim(next) && waiting.Remove(next))
                        faces.Add(next);
            yield return new(
                faces,
                Flatten,
                [.. faces.SelectMany(face => Enumerable.Range(face, 3)).Select(i => Flatten(Corner(i).Position))]
            );
        }
    }

    /// <summary>Fills shelves above and below the swatches, tallest patches first.</summary>
    static bool Pack(Patch[] patches, float scale, int size)
    {
        // The two free areas lie on either side of the swatches: 0 to 124 and 132 to 256 for a
        // size of 256.
        float[] tops = [0, size / 2 + Swatches.HalfHeight];
        float[] bottoms = [size / 2 - Swatches.HalfHeight, size];
        List<Vector2> shelfEnds = [];
        foreach (Patch patch in patches)
        {
            Vector2 room = patch.Size * scale + new Vector2(2 * Margin);
            // Checking the width is enough: patches come tallest first, so a shelf is as high as
            // anything that joins it later.
            int shelf = shelfEnds.FindIndex(end => end.X + room.X <= size);
            if (shelf < 0)
            {
                int half = tops[0] + room.Y <= bottoms[0] ? 0 : 1;
                // Corners set before a failure do no harm, as the next attempt sets them again.
                if (room.X > size || tops[half] + room.Y > bottoms[half])
                    return false;
                shelf = shelfEnds.Count;
                shelfEnds.Add(new(0, tops[half]));
                tops[half] += room.Y;
            }
            patch.Corner = shelfEnds[shelf] + new Vector2(Margin);
            // Moves the free end along the shelf and leaves its height alone.
            shelfEnds[shelf] += room with { Y = 0 };
        }
        return true;
    }
}
