/*
 * Renders meshes into a square picture in software, over a grid three times as fine as the
 * picture. Take poses and turns the vertices into view space, scans the triangles to keep the
 * nearest hit of each sample, and then shades those hits in parallel and averages them into
 * pixels. Shade blends the corners' values, lets Face paint where the piece has a face, and leaves
 * the rest to Look. Without a Frame the view is fitted to the vertices, and without a Posture the
 * figures stand as modelled. Sprite is a separate step that decorates a finished picture.
 */
using SkiaSharp;
using static Pelmarino.Bake.Models.Maths;

namespace Pelmarino.Bake.Models;

/// <summary>Draws figures without a graphics card, seen from far away on +z in a right-handed space.</summary>
/// <param name="Yaw">Turns the subject's front towards the picture's right.</param>
/// <param name="Pitch">How far from above it is seen.</param>
public sealed record Snapshot(float Yaw = 30, float Pitch = 15)
{
    /// <summary>What every job that takes a snapshot depends on.</summary>
    public static readonly string[] Inputs = ["tools/Bake/Preview", "tools/Bake/Art/PackedAtlas.cs"];

    /// <summary>
    /// Samples along each side of a pixel, so the work grows with the square: 3 gives 9 samples.
    /// </summary>
    const int SamplesAcross = 3;
    const float PixelsPerUnit = 2;

    /// <summary>The share of a picture that a subject fills when no frame is given.</summary>
    const float Fill = .88f;

    /// <summary>The point in the middle of the picture, and the picture's width there.</summary>
    public (Vector3 Centre, float Width)? Frame { get; init; }

    /// <summary>For figures in puppy space.</summary>
    public Posture? Posture { get; init; }

    readonly record struct Corner(Vertex Rest, Vector3 Position, Vector3 Normal, float PastHead);

    /// <summary>
    /// Depth is the view-space z, so the larger is the nearer. Face is the position of the
    /// triangle's first entry in Indices, a multiple of 3, and Shares are the weights of its three
    /// corners.
    /// </summary>
    readonly record struct Hit(float Depth, int Figure, int Face, Vector3 Shares);

    /// <summary>The size at which to take a picture for a sprite of so many UI units.</summary>
    public static int Pixels(int units) => (int)(units * PixelsPerUnit);

    /// <summary>Gives a picture the thin dark edge and violet shadow of the drawn icons.</summary>
    public static SpritePicture Sprite(string name, Painting taken)
    {
        using SKBitmap picture = taken.ToBitmap();
        using SKImage image = SKImage.FromBitmap(picture);
        using var edge = SKImageFilter.CreateDropShadow(0, 0, 1.2f, 1.2f, new(0xd0603c64));
        // Takes the edge filter as its input, so the soft shadow falls from the picture together
        // with its edge.
        using var shadow = SKImageFilter.CreateDropShadow(0, 4, 3, 3, new(0x484c2e7c), edge);
        using var paint = new SKPaint { ImageFilter = shadow };
        // Not disposed here, unlike its neighbours, because the returned SpritePicture holds it.
        // It is as large as the picture, so a shadow that reaches past the border is cut off.
        var sprite = new SKBitmap(picture.Info.WithAlphaType(SKAlphaType.Premul));
        using var canvas = new SKCanvas(sprite);
        canvas.Clear();
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return new(name, sprite, PixelsPerUnit);
    }

    public Painting Take(IReadOnlyList<Figure> figures, int size)
    {
        Matrix4x4 view = Turn(V(0, Yaw, 0)) * Turn(V(Pitch, 0, 0));
        // Looked up later by the number of the bone, so Skeleton.Bones must list the bones in the
        // order of the enum.
        Matrix4x4[] carries = [.. Skeleton.Bones.Select(bone => (Posture?.Carry(bone) ?? Matrix4x4.Identity) * view)];
        Corner[][] corners =
        [
            .. figures.Select(figure => figure.Mesh.Vertices.Select(v => Place(v, view, carries)).ToArray()),
        ];
        // A given Frame has its middle in the figures' own space and must be turned by the view;
        // Fit measures corners that are turned already.
        var (centre, width) = Frame is var (middle, across) ? (Vector3.Transform(middle, view), across) : Fit(corners);

        int grid = size * SamplesAcross;
        // Negating y makes rows count downwards. The centre lands on the middle of the grid: at
        // size 100 that is (150, 150) of 300.
        Vector2 OnGrid(Corner c) =>
            ((c.Position - centre).AsVector2() / new Vector2(width, -width) + new Vector2(.5f)) * grid;
        var hits = new Hit?[grid * grid];
        foreach (var (f, figure) in figures.Index())
            for (int face = 0; face < figure.Mesh.Indices.Length; face += 3)
            {
                var (a, b, c) = Triangle(f, face);
                Vector3 depths = new(a.Position.Z, b.Position.Z, c.Position.Z);
                var triangle = new FlatTriangle(OnGrid(a), OnGrid(b), OnGrid(c));
                // Draws one winding and skips the other, along with triangles of no area. The sign
                // goes with the flip of y in OnGrid, so change both or neither.
                if (triangle.Area < 0)
                    triangle.Scan(
                        grid,
                        0,
                        (sample, shares) =>
                        {
                            float depth = Vector3.Dot(shares, depths);
                            // Negative shares lie outside the triangle. Comparing with an empty
                            // sample gives false, so the negation lets the first hit in; at equal
                            // depth the later triangle wins.
                            if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && !(hits[sample]?.Depth > depth))
                                hits[sample] = new(depth, f, face, shares);
                        }
                    );
            }

        // M13 and M23 tell how far the head's x and y axes lean towards the viewer, which is how
        // the eyes follow the camera. A head turned 30 degrees to the side shifts the look by .5 *
        // .15 = .075.
        Matrix4x4 head = carries[(int)Bone.Head];
        Face[] faces =
        [
            .. figures.Select(figure => new Face(
                Posture?.Pose ?? new(),
                new Vector2(head.M13, head.M23) * .15f,
                figure.Texture
            )),
        ];
        var pixels = new Vector4[size * size];
        // Starts only once the scan has filled the hits, which are just read from here on; each
        // turn writes its own pixel.
        Parallel.For(
            0,
            pixels.Length,
            pixel =>
            {
                Vector4 sum = default;
                // Column is i % 3 and row i / 3 within the pixel. At size 5, pixel 7 with i = 5
                // reads column 8 of row 4, which is index 68.
                for (int i = 0; i < SamplesAcross * SamplesAcross; i++)
                    if (
                        hits[
                            pixel % size * SamplesAcross
                                + i % SamplesAcross
                                + grid * (pixel / size * SamplesAcross + i / SamplesAcross)
                        ] is
                        { } hit
                    )
                        sum += new Vector4(
                            Shade(
                                Triangle(hit.Figure, hit.Face),
                                hit.Shares,
                                figures[hit.Figure].Texture,
                                faces[hit.Figure]
                            ),
                            1
                        );
                // Colour is averaged over the samples that hit, so empty ones don't darken an
                // edge; they lower the alpha instead. Six hits of nine give the mean of six and an
                // alpha of .67. No hits give a clear pixel and avoid dividing by zero.
                pixels[pixel] =
                    sum.W > 0 ? new(sum.AsVector3() / sum.W, sum.W / (SamplesAcross * SamplesAcross)) : default;
            }
        );
        return new(pixels, size);

        (Corner, Corner, Corner) Triangle(int figure, int face)
        {
            int[] indices = figures[figure].Mesh.Indices;
            return (
                corners[figure][indices[face]],
                corners[figure][indices[face + 1]],
                corners[figure][indices[face + 2]]
            );
        }
    }

    Corner Place(Vertex v, Matrix4x4 view, Matrix4x4[] carries)
    {
        // Blends the bones' matrices from a zero start, so a vertex's weights must add up to 1 or
        // it is pulled towards or away from the origin. The view is already in each carry and must
        // not be applied again.
        Matrix4x4 carry = v.Skin is []
            ? view
            : v.Skin.Aggregate(default(Matrix4x4), (sum, s) => sum + carries[(int)s.Bone] * s.Weight);
        Vector3 position = Vector3.Transform(v.Position, carry);
        float pastHead = Posture is null
            ? 1
            : Look.PastHead(Vector3.Transform(Skeleton.HeadCentre, carries[(int)Bone.Head]) - position, v.OnHead);
        return new(v, position, Vector3.Normalize(Vector3.TransformNormal(v.Normal, carry)), pastHead);
    }

    /// <summary>
    /// Needs at least one vertex, as Aggregate without a seed throws on an empty sequence. The
    /// longer side sets the width: a subject 1.76 by 1 gets a frame 2 wide.
    /// </summary>
    static (Vector3 Centre, float Width) Fit(Corner[][] corners)
    {
        Vector3[] points = [.. corners.SelectMany(figure => figure).Select(corner => corner.Position)];
        var (low, high) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return ((low + high) / 2, MathF.Max(high.X - low.X, high.Y - low.Y) / Fill);
    }

    static Vector3 Shade((Corner A, Corner B, Corner C) t, Vector3 shares, Painting texture, Face face)
    {
        Vector3 Mixed(Func<Corner, Vector3> value) =>
            value(t.A) * shares.X + value(t.B) * shares.Y + value(t.C) * shares.Z;
        // Piece and colour come from the first corner alone, so a triangle must not span two
        // pieces.
        Piece piece = t.A.Rest.Piece;
        Vector3 albedo = texture.At(Mixed(c => new(c.Rest.Uv, 0)).AsVector2()).AsVector3() * t.A.Rest.Colour;
        Vector3 light = Mixed(c => new(Smooth(.1f, .97f, c.Rest.Openness), c.PastHead, 0));
        // Uses rest positions, so the face moves with the head. Paint may change the albedo and
        // the openness before Look reads them, and an eye's colour skips the lighting.
        Vector3? eye = piece.HasFace ? face.Paint(Mixed(c => c.Rest.Position), ref albedo, ref light.X) : null;
        return eye ?? Look.Light(albedo, Vector3.Normalize(Mixed(c => c.Normal)), light.X, piece.Gloss, light.Y);
    }
}
