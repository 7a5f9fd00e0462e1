using SkiaSharp;

namespace Pelmarino.Bake;

/// <summary>Encodes pictures, trading a little size for a much quicker bake.</summary>
public static class Png
{
    public static byte[] Encode(SKBitmap bitmap)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        using SKData data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, 4))!;
        return data.ToArray();
    }
}
