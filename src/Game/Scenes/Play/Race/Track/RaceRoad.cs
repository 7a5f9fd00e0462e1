/*
 * Builds the meshes of the road and its decorations in code. Ground gives one block that can be
 * repeated along z, with strips mirrored about x = 0. Chequers and FinishArch also give finished
 * meshes, while Bunting only adds to a MeshMaker that its caller turns into a mesh. Surfaces are
 * split into short tiles and bars, since a shader can bend a mesh only where it has vertices.
 */
namespace Pelmarino.Game;

/// <summary>The road and the lawn, with their markings, fences and flags. All is cut small enough to bend smoothly.</summary>
static class RaceRoad
{
    /// <summary>The length of the stretches in which the roadside is built and drawn.</summary>
    public const int Block = 6;
    public const float FenceX = 1.55f;

    /// <summary>
    /// Three lanes of .75 are 2.25 wide, so the road ends 1.125 from the middle and the kerb at
    /// 1.295.
    /// </summary>
    const float Edge = 1.5f * RaceTrack.LaneWidth,
        KerbX = Edge + .17f,
        Row = .75f,
        Paint = .002f;

    static readonly Color White = Color.Hex(0xFFFDF8),
        Plum = Color.Hex(0x6A4FC0);

    /// <summary>From the middle outwards: where each strip ends, its two colours, and how many rows each lasts.</summary>
    static readonly (float To, int A, int B, int Rows)[] Strips =
    [
        (.35f, 0xA596F6, 0x9E8EF3, 2),
        (.4f, 0xFFFFFF, 0xC6C4FC, 1),
        (Edge - .04f, 0x86A8F8, 0x7EA0F5, 2),
        (Edge, 0xFFFFFF, 0xFFFFFF, 2),
        (KerbX, 0xFF78B4, 0xFFF6F0, 1),
        (KerbX + .12f, 0xFFE6AE, 0xFFE6AE, 2),
        .. ((float[])[2.2f, 3.2f, 4.5f, 6, 8, 10, 12.5f, 15, 18, 21]).Select(x => (x, 0x9AE462, 0x8CDC5C, 2)),
    ];

    /// <summary>One block of road, lawn and fence.</summary>
    public static Mesh Ground()
    {
        var ground = new MeshMaker();
        foreach (int side in (int[])[-1, 1])
        {
            float from = 0;
            foreach (var (to, a, b, rows) in Strips)
            {
                // Eight rows of .75 make a block, so a strip whose colours last two rows gets four
                // tiles. An even number of tiles lets the colours go on alternating into the next
                // block. A Rows that does not divide 8 would run past the block's end.
                for (int i = 0; i < Block / Row / rows; i++)
                    ground.Tile(
                        Color.Hex(i % 2 == 0 ? a : b),
                        side * from,
                        side * to,
                        i * rows * Row,
                        (i + 1) * rows * Row
                    );
                // Each strip starts where the last one ended, so Strips must be ordered by rising
                // To.
                from = to;
            }
            Fence(ground, side * FenceX);
        }
        PawPrint(ground, new(-.1f, Paint, 1.4f));
        PawPrint(ground, new(.1f, Paint, 2.2f));
        return ground.ToMesh();
    }

    /// <summary>A chequered band across the road.</summary>
    public static Mesh Chequers(int rows)
    {
        const int Columns = 12;
        const float Square = 2 * Edge / Columns;
        var band = new MeshMaker();
        for (int column = 0; column < Columns; column++)
        for (int row = 0; row < rows; row++)
        {
            // The division drops its remainder, so only an even count is centred on z = 0. Four
            // rows of .1875 run from -.375 to .375, but three would run from -.1875 to .375.
            var (x, z) = (column * Square - Edge, (row - rows / 2) * Square);
            band.Tile((column + row) % 2 == 0 ? White : Plum, x, x + Square, z, z + Square, Paint * 1.25f);
        }
        return band.ToMesh();
    }

    /// <summary>The balloons, with a chequered banner slung between them.</summary>
    public static Mesh FinishArch(RaceKit kit)
    {
        const int Columns = 18;
        const float Square = .15f;
        var arch = new MeshMaker();
        arch.Copy(kit["finish arch"], default);
        for (int column = 0; column < Columns; column++)
        for (int row = 0; row < 2; row++)
            Cloth(
                arch,
                (column + row) % 2 == 0 ? White : Plum,
                [Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)]
            );
        return arch.ToMesh();

        static Vector3 Corner(int column, int row)
        {
            // Eighteen squares of .15 span x from -1.35 to 1.35. The squared term lowers the ends
            // by about .11, so the banner is highest in the middle.
            float x = (column - Columns / 2) * Square;
            return new(x, 1.62f + row * Square - .06f * x * x, 0);
        }
    }

    /// <summary>Flags on a line between two striped poles, high enough for a camera on a bridge to pass under.</summary>
    public static void Bunting(MeshMaker maker, RaceKit kit, float z)
    {
        const int Flags = 11,
            Stripes = 9;
        const float Height = 2.7f;
        foreach (float x in (float[])[-FenceX, FenceX])
        {
            for (int i = 0; i < Stripes; i++)
                maker.Bar(
                    i % 2 == 0 ? White : CareEffects.Candy[0],
                    new(x, Height * i / Stripes, z),
                    new(x, Height * (i + 1) / Stripes, z),
                    .04f
                );
            maker.Copy(kit["knob"], new(x, Height + .06f, z), scale: .1f, tint: CareEffects.Golds[0]);
        }
        for (int i = 0; i < Flags; i++)
        {
            Vector3 left = OnLine(i),
                right = OnLine(i + 1);
            maker.Bar(White, left, right, .01f);
            Cloth(
                maker,
                CareEffects.Candy[i % CareEffects.Candy.Length],
                [left, right, (left + right) / 2 - Vector3.UnitY * .3f]
            );
        }

        Vector3 OnLine(int i)
        {
            // This runs from -1 at the left pole to 1 at the right. The line meets both poles at
            // 2.7 and sinks by nearly .3 between them, which leaves the lowest flag tip at about
            // 2.1.
            float across = 2f * i / Flags - 1;
            return new(across * FenceX, Height - .3f * (1 - across * across), z);
        }
    }

    static void Cloth(MeshMaker maker, Color color, ReadOnlySpan<Vector3> corners)
    {
        // Two faces share the corners, one for each way along z, so that the cloth shows from
        // before and behind. With .6 and .8 the direction has a length of 1.
        foreach (float side in (float[])[-1, 1])
            maker.Face(color, new(0, .6f, side * .8f), corners);
    }

    static void Fence(MeshMaker maker, float x)
    {
        // The last post stands at 5.625 and not at 6, where the next block puts its first.
        for (float z = 0; z < Block; z += Row / 2)
            maker.Bar(White, new(x, 0, z), new(x, .26f, z), .028f, point: .06f);
        for (float z = 0; z < Block; z += 2 * Row)
            maker.Bar(White, new(x, .17f, z), new(x, .17f, z + 2 * Row), .018f);
    }

    static void PawPrint(MeshMaker maker, Vector3 at)
    {
        Color print = Color.Hex(0xC6BCFC);
        maker.Oval(print, at, .085f, .1f);
        // The toes lie on the +z side of the pad, so the prints point towards the finish.
        foreach (var (x, z) in ((float, float)[])[(-.11f, .13f), (-.04f, .22f), (.04f, .22f), (.11f, .13f)])
            maker.Oval(print, at + new Vector3(x, 0, z), .034f, .055f, sides: 8);
    }
}
