using SkiaSharp;

namespace Pelmarino.Bake.Models;

/// <summary>A square of colours whose alpha is not multiplied in.</summary>
public sealed record Painting(Vector4[] Pixels, int Size)
{
    public Vector4 At(Vector2 uv)
    {
        Vector2 p = Vector2.Clamp(uv * Size - new Vector2(.5f), Vector2.Zero, new(Size - 1.01f));
        int corner = (int)p.X + Size * (int)p.Y;
        Vector4 Row(int left) => Vector4.Lerp(Pixels[left], Pixels[left + 1], p.X % 1);
        return Vector4.Lerp(Row(corner), Row(corner + Size), p.Y % 1);
    }

    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Span<byte> bytes = bitmap.GetPixelSpan();
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)Math.Clamp(Pixels[i / 4][i % 4] * 255 + .5f, 0, 255);
        return bitmap;
    }

    public byte[] ToPng()
    {
        using SKBitmap bitmap = ToBitmap();
        return Png.Encode(bitmap);
    }
}

/// <summary>Knows where on a sculpture each texel lies, and paints textures for it.</summary>
public sealed class Painter
{
    readonly int size;
    readonly (Piece? Piece, Vector3 Position, float Gap)[] texels;

    public Painter(Sculpture mesh)
    {
        size = mesh.TextureSize;
        texels = new (Piece?, Vector3, float)[size * size];
        Array.Fill(texels, (null, default, Unwrapper.Margin));
        foreach (Vertex[] v in mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3))
        {
            var triangle = new FlatTriangle(v[0].Uv * size, v[1].Uv * size, v[2].Uv * size);
            Vector3 heights = triangle.Heights;
            triangle.Scan(
                size,
                Unwrapper.Margin,
                (texel, shares) =>
                {
                    Vector3 outside = -shares * heights;
                    float gap = MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z));
                    if (gap >= texels[texel].Gap)
                        return;
                    Vector3 s = Vector3.Max(shares, new(-.5f));
                    texels[texel] = (
                        v[0].Piece,
                        (v[0].Position * s.X + v[1].Position * s.Y + v[2].Position * s.Z) / Vector3.Sum(s),
                        gap
                    );
                }
            );
        }
    }

    /// <summary>The main texture. Alpha runs from a half to one with the main colour's share, which is what a tint replaces.</summary>
    /// <param name="instead">Takes the place of the pieces' own patterns.</param>
    public Painting Paint(Palette palette, Pattern? instead = null) =>
        Fill(i =>
        {
            var (piece, position, _) = texels[i];
            Ink ink =
                MathF.Abs(i / size + .5f - size / 2) < Swatches.HalfHeight
                    ? Swatches.At((i % size + .5f) / size, palette)
                : piece is null ? Ink.Main
                : (instead ?? piece.Pattern)?.Invoke(position) ?? piece.Ink;
            return new(ink.In(palette), .5f + MathF.Min(ink.MainShare, 1) / 2);
        });

    /// <summary>A texture to lay over the main one, clear wherever the pattern leaves the main colour.</summary>
    public Painting Decal(Pattern pattern) =>
        Fill(i =>
        {
            // The shader takes a wholly opaque texel for "no decal".
            const float Densest = .96f;
            Ink ink = texels[i].Piece is null ? Ink.Main : pattern(texels[i].Position);
            float cover = 1 - ink.MainShare;
            return cover > 0 ? new(ink.Fixed / cover, cover * Densest) : default;
        });

    Painting Fill(Func<int, Vector4> colour)
    {
        var pixels = new Vector4[texels.Length];
        Parallel.For(0, pixels.Length, i => pixels[i] = colour(i));
        return new(pixels, size);
    }
}
