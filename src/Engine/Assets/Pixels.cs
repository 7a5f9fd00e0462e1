using SkiaSharp;

namespace Pelmarino.Engine;

/// <summary>A picture in memory: premultiplied RGBA bytes, top row first.</summary>
public sealed class Pixels(int width, int height)
{
    const long MostDecodedPixels = 64_000_000;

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
        using var data = SKData.CreateCopy(encoded);
        using SKCodec? codec = encoded.Length == 0 ? null : SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            return null;

        float scale = MathF.Min(1, longestSide / (float)Math.Max(codec.Info.Width, codec.Info.Height));
        SKSizeI size = codec.GetScaledDimensions(MathF.Min(1, scale * 2));
        if ((long)size.Width * size.Height > MostDecodedPixels)
            return null;
        var stored = new Pixels(size.Width, size.Height);
        if (codec.GetPixels(stored.Info, stored.Bytes) != SKCodecResult.Success)
            return null;
        return scale == 1 && codec.EncodedOrigin == SKEncodedOrigin.TopLeft
            ? stored
            : stored.Upright(codec.EncodedOrigin, scale * codec.Info.Width / size.Width);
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

    /// <summary>Makes it opaque, as if it were printed on white paper.</summary>
    public void Flatten() => Paint(canvas => canvas.DrawColor(SKColors.White, SKBlendMode.DstOver));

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

    static SKSamplingOptions Smooth => new(SKFilterMode.Linear, SKMipmapMode.Linear);

    SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    Pixels Upright(SKEncodedOrigin origin, float scale)
    {
        var (turn, mirror) = origin switch
        {
            SKEncodedOrigin.TopRight => (0, -1),
            SKEncodedOrigin.BottomRight => (180, 1),
            SKEncodedOrigin.BottomLeft => (180, -1),
            SKEncodedOrigin.LeftTop => (270, -1),
            SKEncodedOrigin.RightTop => (90, 1),
            SKEncodedOrigin.RightBottom => (90, -1),
            SKEncodedOrigin.LeftBottom => (270, 1),
            _ => (0, 1),
        };
        int w = Math.Max(1, (int)MathF.Round(width * scale)),
            h = Math.Max(1, (int)MathF.Round(height * scale));
        Pixels upright = turn % 180 == 0 ? new(w, h) : new(h, w);
        using SKImage image = ToImage();
        upright.Paint(canvas =>
        {
            canvas.Translate(upright.Width / 2f, upright.Height / 2f);
            canvas.RotateDegrees(turn);
            canvas.Scale(mirror, 1);
            canvas.DrawImage(image, SKRect.Create(-w / 2f, -h / 2f, w, h), Smooth);
        });
        return upright;
    }
}
