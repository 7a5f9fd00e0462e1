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
        if (NeededSize(texture, pixelsPerUnit) is var size && size.Width < levels[0].Width)
        {
            using SKBitmap whole = levels[0];
            levels[0] = Shrink(whole, size);
        }
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(levels[0].GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
        For(texture);
    }

    public bool IsOpaque { get; }

    public static SKSizeI NeededSize(Texture texture, float pixelsPerUnit)
    {
        float share = MathF.Min(1, texture.MostZoom * pixelsPerUnit / texture.Scale);
        return new((int)MathF.Ceiling(texture.Width * share - .1f), (int)MathF.Ceiling(texture.Height * share - .1f));
    }

    /// <summary>Those that it needs now, the largest first: it may have changed its mind about mipmaps while it was decoded.</summary>
    public ReadOnlySpan<SKBitmap> For(Texture texture)
    {
        if (!texture.UsesMipmaps)
            return CollectionsMarshal.AsSpan(levels)[..1];
        while (levels[^1] is var last && last.Width * last.Height > 1)
            levels.Add(Shrink(last, new(Math.Max(1, last.Width / 2), Math.Max(1, last.Height / 2))));
        return CollectionsMarshal.AsSpan(levels);
    }

    public void Dispose() => levels.ForEach(level => level.Dispose());

    static SKBitmap Shrink(SKBitmap bitmap, SKSizeI size) =>
        bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
}
