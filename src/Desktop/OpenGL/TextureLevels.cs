using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmarino.Desktop;

/// <summary>A texture's pixels and its mipmaps, ready to be copied to the card. Any thread may make them.</summary>
sealed class TextureLevels : IDisposable
{
    readonly List<SKBitmap> levels;

    public TextureLevels(Texture texture)
    {
        levels = [texture.Decode()];
        IsOpaque = !MemoryMarshal.Cast<byte, uint>(levels[0].GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
        For(texture);
    }

    public bool IsOpaque { get; }

    /// <summary>Those that it needs now, the largest first: it may have changed its mind about mipmaps while it was decoded.</summary>
    public ReadOnlySpan<SKBitmap> For(Texture texture)
    {
        if (!texture.UsesMipmaps)
            return CollectionsMarshal.AsSpan(levels)[..1];
        while (levels[^1] is var last && last.Width * last.Height > 1)
            levels.Add(
                last.Resize(
                    new SKSizeI(Math.Max(1, last.Width / 2), Math.Max(1, last.Height / 2)),
                    new SKSamplingOptions(SKFilterMode.Linear)
                )
            );
        return CollectionsMarshal.AsSpan(levels);
    }

    public void Dispose() => levels.ForEach(level => level.Dispose());
}
