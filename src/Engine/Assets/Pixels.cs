using SkiaSharp;

namespace Pelmarino.Engine;

/// <summary>A picture in memory: premultiplied RGBA bytes, top row first.</summary>
public sealed class Pixels(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public byte[] Bytes { get; } = new byte[width * height * 4];

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The colour at a column and a row from the top.</summary>
    public Color this[int x, int y]
    {
        get
        {
            ReadOnlySpan<byte> p = Bytes.AsSpan((y * width + x) * 4, 4);
            return p[3] == 0
                ? Color.Clear
                : new(p[0] / (float)p[3], p[1] / (float)p[3], p[2] / (float)p[3], p[3] / 255f);
        }
        set => BitConverter.TryWriteBytes(Bytes.AsSpan((y * width + x) * 4), value.Pack());
    }

    /// <summary>Reads a PNG or JPEG, upright and no larger than a limit. Null when it is neither, cut short or enormous.</summary>
    public static Pixels? Decode(byte[] encoded, int longestSide = 4096)
    {
        using SKBitmap? bitmap = ForeignPicture.Decode(encoded, longestSide);
        return bitmap is null ? null : From(bitmap);
    }

    public byte[] EncodePng()
    {
        using SKImage image = ToImage();
        using SKPixmap pixmap = image.PeekPixels();
        using SKData data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, 3))!;
        return data.ToArray();
    }

    /// <summary>Lays another picture over this one, stretched to an area measured from the top left.</summary>
    public void Draw(Pixels other, Rect area)
    {
        using SKImage image = other.ToImage();
        Paint(canvas => canvas.DrawImage(image, SKRect.Create(area.X, area.Y, area.Width, area.Height), Smooth));
    }

    /// <summary>Draws on the picture in place.</summary>
    public unsafe void Paint(Action<SKCanvas> paint)
    {
        fixed (byte* address = Bytes)
        {
            using var surface = SKSurface.Create(Info, (nint)address);
            paint(surface.Canvas);
        }
    }

    internal SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Info);
        Bytes.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    internal static Pixels From(SKBitmap bitmap)
    {
        var pixels = new Pixels(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(pixels.Bytes);
        return pixels;
    }

    internal static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal static SKSamplingOptions Smooth => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);
}
