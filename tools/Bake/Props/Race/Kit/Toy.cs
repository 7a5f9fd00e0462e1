using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models.Props;

/// <summary>
/// A plainly coloured thing of very few triangles, in the game's coordinates. Soft masses are sculpted; what is small or
/// sharp would then come out ragged, and is turned or cut exactly instead.
/// </summary>
sealed class Toy
{
    public const int White = 0xfffcf6,
        Cream = 0xfff2d8,
        Pink = 0xff7fb8,
        Red = 0xff5c6c,
        Orange = 0xffa040,
        Yellow = 0xffd63c,
        Green = 0x6fd64a,
        Teal = 0x45d6c6,
        Blue = 0x4cbcfa,
        Violet = 0xab7cf8,
        Plum = 0x7a54b8,
        Wood = 0xc98650;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>A place whose y axis points along a direction, and whose z axis points as nearly up as it can.</summary>
    public static Matrix4x4 On(Vector3 point, Vector3 direction)
    {
        Vector3 y = Vector3.Normalize(direction),
            x = MathF.Abs(y.Y) > .999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(y, Vector3.UnitY));
        return Matrix4x4.Create(new(x, 0), new(y, 0), new(Vector3.Cross(x, y), 0), new Vector4(point, 1));
    }

    public static Matrix4x4 At(double x, double y, double z) => Matrix4x4.CreateTranslation(V(x, y, z));

    /// <summary>The corners of an oval, for <see cref="Plate"/>.</summary>
    public static (double, double)[] Oval(double x, double y, double halfWidth, double halfHeight, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => Math.SinCos(Math.Tau * i / sides))
                .Select(p => (x + p.Sin * halfWidth, y + p.Cos * halfHeight)),
        ];

    public Toy Sculpt(Shape shape, int triangles, int colour, float gloss = .3f)
    {
        var sculpture = Sculpture.Of([new(shape, triangles, colour, gloss)], 0, shadeReach: shape.Reach * .3f);
        indices.AddRange(sculpture.Indices.Select(i => vertices.Count + i));
        vertices.AddRange(sculpture.Vertices);
        return this;
    }

    /// <summary>Spins an outline, written from the bottom up, round a place's y axis. Several colours take turns, a gore each.</summary>
    public Toy Spin(Matrix4x4 place, int sides, int[] colours, float gloss, params (double Radius, double Y)[] outline)
    {
        Piece[] finishes = Array.ConvertAll(colours, colour => Finish(colour, gloss));
        int rows = outline.Length;
        for (int side = 0; side < sides; side++)
        {
            // Gores of one colour share their seams.
            if (side == 0 || colours.Length > 1)
                Seam(side, finishes[side % colours.Length]);
            Seam(side + 1, finishes[side % colours.Length]);
            for (int row = 0, left = vertices.Count - 2 * rows; row < rows - 1; row++, left++)
            {
                Triangle(left, left + 1, left + rows);
                Triangle(left + 1, left + rows + 1, left + rows);
            }
        }
        return this;

        void Seam(int side, Piece finish)
        {
            Matrix4x4 turned = Turn(V(0, 360.0 * side / sides, 0)) * place;
            for (int row = 0; row < rows; row++)
            {
                var (below, here, above) = (
                    outline[Math.Max(row - 1, 0)],
                    outline[row],
                    outline[Math.Min(row + 1, rows - 1)]
                );
                Vector3 normal = V(here.Radius == 0 ? 0 : above.Y - below.Y, below.Radius - above.Radius, 0);
                Corner(turned, V(here.Radius, here.Y, 0), normal, finish);
            }
        }
    }

    public Toy Ball(Vector3 centre, double radius, int colour, int sides, float gloss = .7f) =>
        Spin(
            Matrix4x4.CreateTranslation(centre),
            sides,
            [colour],
            gloss,
            [(0, -radius), .. Oval(0, 0, radius, -radius, sides / 2 * 2)[1..(sides / 2)], (0, radius)]
        );

    /// <summary>A low bump that stands on a place.</summary>
    public Toy Stud(Matrix4x4 place, double radius, int colour, int sides = 8) =>
        Spin(place, sides, [colour], .3f, (radius, 0), (0, radius * .35));

    /// <summary>A flat, convex outline that lies a little above a place, facing along its y axis.</summary>
    public Toy Plate(Matrix4x4 place, double lift, int colour, params (double X, double Up)[] outline)
    {
        int first = vertices.Count;
        Piece finish = Finish(colour, 0);
        foreach (var (x, up) in outline)
            Corner(place, V(x, lift, up), Vector3.UnitY, finish);
        for (int i = first + 1; i < vertices.Count - 1; i++)
            Triangle(first, i, i + 1);
        return this;
    }

    /// <summary>Draws something several times round a place's y axis.</summary>
    public Toy Around(Matrix4x4 place, int count, Action<Toy, Matrix4x4> draw)
    {
        for (int i = 0; i < count; i++)
            draw(this, Turn(V(0, 360.0 * i / count, 0)) * place);
        return this;
    }

    public Sculpture ToSculpture() => new([.. vertices], [.. indices], Swatches.SmallestTexture);

    static Piece Finish(int colour, float gloss) => new(Shape.Ball(default, 1), 0, colour, gloss);

    void Corner(Matrix4x4 place, Vector3 point, Vector3 normal, Piece finish) =>
        vertices.Add(
            new(
                Vector3.Transform(point, place),
                Vector3.Normalize(Vector3.TransformNormal(normal, place)),
                default,
                1,
                [],
                finish
            )
        );

    /// <summary>Winds it to agree with its normals, and leaves out one that has no area.</summary>
    void Triangle(int a, int b, int c)
    {
        Vector3 across = Vector3.Cross(
            vertices[b].Position - vertices[a].Position,
            vertices[c].Position - vertices[a].Position
        );
        if (across.Length() > 1e-8f)
            indices.AddRange(
                Vector3.Dot(across, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0
                    ? [a, b, c]
                    : [a, c, b]
            );
    }
}
