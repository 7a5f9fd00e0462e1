/*
 * The constructor finds and samples the blocks near the surface, then Connect turns each sign
 * change between neighbouring samples into a quad. Touch creates the vertices of the four cells
 * round that edge on demand and sums the crossings they see. Mesh then averages each sum and
 * projects the point onto the surface. Connect reads neighbouring blocks, so it must wait until
 * sampling is complete. The field is called from several threads at once.
 */
namespace Pelmarino.Bake.Models;

/// <summary>Meshes a shape with one vertex for each grid cell that its surface crosses, pulled onto the true surface.</summary>
public sealed class SurfaceNets
{
    /// <summary>The field is sampled in cubes of this many cells a side, and only in those near the surface.</summary>
    const int Block = 4;

    readonly Field field;
    readonly float cell;
    readonly Vector3 origin;
    readonly Dictionary<Cell, float[]> blocks = [];
    readonly Dictionary<Cell, int> vertices = [];
    /// <summary>
    /// Indexed by vertex number: the sum of the crossings in XYZ and their count in W.
    /// </summary>
    readonly List<Vector4> crossingSums = [];
    readonly List<int> indices = [];

    readonly record struct Cell(int X, int Y, int Z)
    {
        public Vector3 Position => new(X, Y, Z);

        public Cell Step(int axis, int by) =>
            new(X + (axis == 0 ? by : 0), Y + (axis == 1 ? by : 0), Z + (axis == 2 ? by : 0));

        /// <summary>
        /// X runs fastest, then Y, then Z: index 27 is 3 + 2 * 4 + 1 * 16, which is (3, 2, 1).
        /// </summary>
        public Cell InBlock(int index) =>
            new(X + index % Block, Y + index / Block % Block, Z + index / (Block * Block));

        public override int GetHashCode() => X * 73856093 ^ Y * 19349663 ^ Z * 83492791;
    }

    SurfaceNets(Shape shape, float cell)
    {
        (field, this.cell) = (shape.Distance, cell);
        // A power of two halves exactly down to Block. It also lets Missed test bounds by OR-ing
        // the coordinates: the result is below size only if all three are, and a negative one
        // turns huge as a uint. A reach of 36 cells gives 72 + 8 = 80, rounded up to 128.
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)(2 * shape.Reach / cell) + 2 * Block);
        origin = shape.Centre - new Vector3((size - 1) * cell / 2);
        List<Cell> sampled = [];
        // Ends because a wave holds only unsampled blocks inside the finite grid.
        for (Cell[] wave = [.. BlocksNearSurface(default, size)]; wave.Length > 0; wave = Missed(wave, size))
        {
            // Only the sampling is parallel; the dictionary is filled on this thread.
            foreach (var (corner, block) in wave.Zip(wave.AsParallel().AsOrdered().Select(SampleBlock)))
                blocks[corner] = block;
            sampled.AddRange(wave);
        }
        sampled.ForEach(Connect);
    }

    public static (Vector3[] Points, int[] Indices) Mesh(Shape shape, float cell)
    {
        var net = new SurfaceNets(shape, cell);
        // A vertex exists only once a crossing has touched it, so W is at least 1.
        var points = net
            .crossingSums.AsParallel()
            .AsOrdered()
            .Select(sum => net.field.Project(sum.AsVector3() / sum.W, cell / 3));
        return ([.. points], [.. net.indices]);
    }

    IEnumerable<Cell> BlocksNearSurface(Cell corner, int size)
    {
        // Blended fields only estimate the distance, hence the margin over half a diagonal.
        if (MathF.Abs(field(origin + (corner.Position + new Vector3(size - 1) / 2) * cell)) > size * cell * 1.25f)
            return [];
        // The bits of i choose the half on each axis: i = 5 is the upper half in x and z, and the
        // lower in y.
        int half = size / 2;
        return size == Block
            ? [corner]
            : Enumerable
                .Range(0, 8)
                .SelectMany(i =>
                    BlocksNearSurface(
                        corner.Step(0, i % 2 * half).Step(1, i / 2 % 2 * half).Step(2, i / 4 * half),
                        half
                    )
                );
    }

    /// <summary>Follows the surface into blocks where a field that overstates its distance said that there was none.</summary>
    Cell[] Missed(Cell[] wave, int size) =>
        [
            .. wave.Where(corner => blocks[corner].Min() < 0 && blocks[corner].Max() >= 0)
                .SelectMany(corner =>
                    Enumerable.Range(0, 6).Select(side => corner.Step(side / 2, side % 2 == 0 ? Block : -Block))
                )
                .Where(next => (uint)(next.X | next.Y | next.Z) < size && !blocks.ContainsKey(next))
                .Distinct(),
        ];

    float[] SampleBlock(Cell corner)
    {
        float[] samples = new float[Block * Block * Block];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = field(origin + corner.InBlock(i).Position * cell);
        return samples;
    }

    /// <summary>Lays a quad across every grid edge in the block that the surface cuts.</summary>
    void Connect(Cell corner)
    {
        float[] samples = blocks[corner];
        for (int axis = 0, stride = 1; axis < 3; axis++, stride *= Block)
        {
            float[]? beyond = blocks.GetValueOrDefault(corner.Step(axis, Block));
            for (int i = 0; i < samples.Length; i++)
            {
                float here = samples[i];
                // The last layer continues in the first layer of the next block. If that was not
                // sampled, the value repeats and no crossing is seen.
                float next =
                    i / stride % Block < Block - 1 ? samples[i + stride] : beyond?[i - (Block - 1) * stride] ?? here;
                if (here < 0 == next < 0)
                    continue;
                Cell at = corner.InBlock(i);
                Vector3 crossing = origin + at.Position * cell;
                // The signs differ, so the divisor is not zero. Samples of -.1 and .3 place the
                // crossing a quarter of the way along.
                crossing[axis] += cell * here / (here - next);
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                int a = Touch(at, crossing);
                int b = Touch(at.Step(u, -1), crossing);
                int c = Touch(at.Step(u, -1).Step(v, -1), crossing);
                int d = Touch(at.Step(v, -1), crossing);
                // The order flips with the sign so that triangles wind counter-clockwise seen from
                // outside, which Simplifier's tilt test needs.
                indices.AddRange(here < 0 ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
            }
        }
    }

    int Touch(Cell at, Vector3 crossing)
    {
        if (!vertices.TryGetValue(at, out int vertex))
        {
            vertices[at] = vertex = crossingSums.Count;
            crossingSums.Add(default);
        }
        crossingSums[vertex] += new Vector4(crossing, 1);
        return vertex;
    }
}
