using System.Text.Json;
using SkiaSharp;

namespace Pelmarino.Bake;

/// <param name="Scale">Pixels per UI unit.</param>
/// <param name="Slice">Left, top, right and bottom borders in UI units, which keep their size when it is stretched.</param>
/// <param name="MostZoom">How far beyond its size the game ever enlarges it, if it is known; a sliced one's middle aside.</param>
public sealed record SpritePicture(
    string Name,
    SKBitmap Bitmap,
    float Scale,
    float[]? Slice = null,
    float? MostZoom = null
);

/// <summary>Pictures packed on shelves into one PNG, with a record of where each lies.</summary>
public sealed record PackedAtlas(byte[] Png, object Record)
{
    // Room for two smaller mip levels before neighbours bleed into each other.
    const int Gap = 4;

    public static PackedAtlas Pack(IEnumerable<SpritePicture> pictures)
    {
        SpritePicture[] sprites =
        [
            .. pictures.OrderByDescending(s => s.Bitmap.Height).ThenBy(s => s.Name, StringComparer.Ordinal),
        ];
        double area = sprites.Sum(s => (double)(s.Bitmap.Width + Gap) * (s.Bitmap.Height + Gap));
        int width = Math.Max((int)Math.Sqrt(area * 1.15), sprites.Max(s => s.Bitmap.Width)) + 2 * Gap;

        var places = new SKPointI[sprites.Length];
        int x = Gap,
            y = Gap,
            bottom = 0;
        foreach (var (i, sprite) in sprites.Index())
        {
            if (x + sprite.Bitmap.Width + Gap > width)
                (x, y) = (Gap, bottom);
            places[i] = new(x, y);
            x += sprite.Bitmap.Width + Gap;
            bottom = Math.Max(bottom, y + sprite.Bitmap.Height + Gap);
        }

        using var sheet = new SKBitmap(width, bottom, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        foreach (var (i, sprite) in sprites.Index())
        {
            using SKImage image = SKImage.FromBitmap(sprite.Bitmap);
            canvas.DrawImage(image, places[i].X, places[i].Y, SKSamplingOptions.Default);
        }

        var rows = sprites.Select(
            (sprite, i) =>
                new
                {
                    name = sprite.Name,
                    rect = new[] { places[i].X, places[i].Y, sprite.Bitmap.Width, sprite.Bitmap.Height },
                    scale = sprite.Scale,
                    slice = sprite.Slice,
                    mostZoom = sprite.MostZoom,
                }
        );
        return new(Bake.Png.Encode(sheet), new { sprites = rows.ToArray() });
    }

    /// <summary>Writes it among the built-in atlases, whose sprites the game finds by name alone.</summary>
    public void WriteTo(BakeOutput output, string name)
    {
        output.Write($"atlases/{name}.png", Png);
        output.Write($"atlases/{name}.json", JsonSerializer.Serialize(Record));
    }

    public byte[] ToBundle(string name) => BundleWriter.Pack("Atlas", name, Record, ("texture.png", Png));
}
