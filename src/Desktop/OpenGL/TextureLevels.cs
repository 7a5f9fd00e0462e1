using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmarino.Desktop;

/// <summary>A texture's pixels and its mipmaps, ready to be copied to the card. Any thread may make them.</summary>
sealed class TextureLevels : IDisposable
{
    readonly List<SKBitmap> levels;

    public TextureLevels(Texture texture, float pixelsPerUnit)
    {
        levels = [texture.Decode()];
        FitTo(NeededSize(texture, pixelsPerUnit));
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(levels[0].GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
        For(texture, pixelsPerUnit);
    }

    public bool IsOpaque { get; }

    public static SKSizeI NeededSize(Texture texture, float pixelsPerUnit)
    {
        float share = MathF.Min(
            MathF.Min(1, texture.MostZoom * pixelsPerUnit / texture.Scale),
            texture.LargestSide / (float)Math.Max(texture.Width, texture.Height)
        );
        return new(
            Math.Max(1, (int)MathF.Ceiling(texture.Width * share - .1f)),
            Math.Max(1, (int)MathF.Ceiling(texture.Height * share - .1f))
        );
    }

    /// <summary>
    /// Those that it needs now, the largest first: it may have changed its mind about mipmaps, or been found to be
    /// seen smaller, while it was decoded.
    /// </summary>
    public ReadOnlySpan<SKBitmap> For(Texture texture, float pixelsPerUnit)
    {
        FitTo(NeededSize(texture, pixelsPerUnit));
        if (!texture.UsesMipmaps)
            return CollectionsMarshal.AsSpan(levels)[..1];
        while (levels[^1] is var last && last.Width * last.Height > 1)
            levels.Add(Shrink(last, new(Math.Max(1, last.Width / 2), Math.Max(1, last.Height / 2))));
        return CollectionsMarshal.AsSpan(levels);
    }

    public void Dispose() => levels.ForEach(level => level.Dispose());

    void FitTo(SKSizeI size)
    {
        if (size.Width >= levels[0].Width)
            return;
        SKBitmap smaller = Shrink(levels[0], size);
        Dispose();
        levels.Clear();
        levels.Add(smaller);
    }

    static SKBitmap Shrink(SKBitmap bitmap, SKSizeI size) =>
        bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
}
