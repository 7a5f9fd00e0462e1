using SkiaSharp;

namespace Pelmarino.Engine;

/// <summary>Decodes pictures that the game didn't bake, and which can therefore be wrong in any way.</summary>
static class ForeignPicture
{
    const long MostDecodedPixels = 64_000_000;

    /// <summary>Reads a PNG or JPEG, upright and no larger than a limit. Null when it is neither, cut short or enormous.</summary>
    public static SKBitmap? Decode(SKData encoded, int longestSide)
    {
        using SKCodec? codec = encoded.IsEmpty ? null : SKCodec.Create(encoded);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            return null;

        float scale = MathF.Min(1, longestSide / (float)Math.Max(codec.Info.Width, codec.Info.Height));
        SKSizeI size = codec.GetScaledDimensions(MathF.Min(1, scale * 2));
        if ((long)size.Width * size.Height > MostDecodedPixels)
            return null;
        SKBitmap stored = Pixels.NewBitmap(size.Width, size.Height);
        bool isWhole = codec.GetPixels(stored.Info, stored.GetPixels()) == SKCodecResult.Success;
        if (isWhole && scale == 1 && codec.EncodedOrigin == SKEncodedOrigin.TopLeft)
            return stored;
        using (stored)
            return isWhole ? Upright(stored, codec.EncodedOrigin, scale * codec.Info.Width / size.Width) : null;
    }

    static SKBitmap Upright(SKBitmap stored, SKEncodedOrigin origin, float scale)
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
        int w = Math.Max(1, (int)MathF.Round(stored.Width * scale)),
            h = Math.Max(1, (int)MathF.Round(stored.Height * scale));
        SKBitmap upright = turn % 180 == 0 ? Pixels.NewBitmap(w, h) : Pixels.NewBitmap(h, w);
        stored.SetImmutable();
        using var image = SKImage.FromBitmap(stored);
        using var canvas = new SKCanvas(upright);
        canvas.Clear();
        canvas.Translate(upright.Width / 2f, upright.Height / 2f);
        canvas.RotateDegrees(turn);
        canvas.Scale(mirror, 1);
        canvas.DrawImage(image, SKRect.Create(-w / 2f, -h / 2f, w, h), Pixels.Smooth);
        return upright;
    }
}
