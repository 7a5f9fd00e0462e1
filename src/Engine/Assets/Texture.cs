using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmarino.Engine;

/// <summary>A picture to draw with. A baked one is decoded only when its pixels are needed, and doesn't keep them.</summary>
public class Texture
{
    Func<SKBitmap> decode;

    public Texture(Pixels pixels)
        : this(pixels.Width, pixels.Height, pixels.ToBitmap) { }

    protected internal Texture(int width, int height, Func<SKBitmap> decode) =>
        (Width, Height, this.decode) = (width, height, decode);

    public string Name { get; init; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Pixels per UI unit.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>In UI units.</summary>
    public Vector2 Size => new Vector2(Width, Height) / Scale;

    /// <summary>Tiles beyond its edges, rather than stretching them.</summary>
    public bool Repeats { get; set; }

    /// <summary>Worth clearing, before it is first drawn, for a picture that is never shown much smaller than it is.</summary>
    public bool UsesMipmaps { get; set; } = true;

    /// <summary>How far beyond its size it is ever enlarged. The card's copy has no more pixels than the window needs for that.</summary>
    public float MostZoom { get; internal set; } = float.PositiveInfinity;

    /// <summary>For a picture that is only ever seen small: the card's copy has no more pixels than this on either side.</summary>
    public int LargestSide { get; set; } = int.MaxValue;

    public int AnisoLevel { get; set; } = 1;

    /// <summary>Counts its replacements, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public static Texture FromPngFile(string name, string file, float scale)
    {
        using FileStream stream = File.OpenRead(file);
        return FromPng(name, file, stream, () => SKCodec.Create(file), scale);
    }

    /// <summary>
    /// Reads a PNG or JPEG from outside the game, upright and opaque, a band of rows a frame. Answers null when it is
    /// neither, cut short or enormous. It is drawn at about its own size, so it needs no mipmaps, and a renderer soon has it ready.
    /// </summary>
    public static Steps ReadPhoto(string name, byte[] file, int longestSide, Action<Texture?> answer)
    {
        using var reading = new PictureReading(file, longestSide);
        while (!reading.Step())
            yield return Wait.Frame;
        if (reading.TakeResult() is not { } decoded)
        {
            answer(null);
            yield break;
        }
        // Most photos are opaque already, and whitening a large one takes a while.
        if (MemoryMarshal.Cast<byte, uint>(decoded.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu))
            using (var canvas = new SKCanvas(decoded))
                canvas.DrawColor(SKColors.White, SKBlendMode.DstOver);

        // It is kept rather than read again, and lent rather than copied: a renderer that lets go of its copy and
        // wants it back would otherwise hold up a frame.
        decoded.SetImmutable();
        var photo = new Texture(decoded.Width, decoded.Height, () => Lent(decoded)) { Name = name };
        photo.UseAsBackdrop(float.PositiveInfinity);
        answer(photo.Prepared());
    }

    /// <summary>The pixels of a bitmap, in a bitmap whose disposal leaves them be.</summary>
    static SKBitmap Lent(SKBitmap owner)
    {
        var lent = new SKBitmap();
        lent.InstallPixels(owner.Info, owner.GetPixels(), owner.RowBytes);
        lent.SetImmutable();
        return lent;
    }

    /// <summary>Says, before it is first drawn, that it is never shown smaller than its size, nor enlarged by more than so much.</summary>
    public void UseAsBackdrop(float mostZoom = 1) => (MostZoom, UsesMipmaps) = (mostZoom, false);

    /// <summary>Decodes it outside the managed heap, so that disposing of it gives the memory back at once. Any thread may call this.</summary>
    public SKBitmap Decode() => decode();

    /// <summary>Decodes it anew at each call.</summary>
    public virtual Pixels ReadPixels()
    {
        using SKBitmap bitmap = Decode();
        return Pixels.From(bitmap);
    }

    /// <summary>One pixel, counted from the bottom left.</summary>
    public Color GetPixel(int x, int y) =>
        ReadPixels()[Math.Clamp(x, 0, Width - 1), Math.Clamp(Height - 1 - y, 0, Height - 1)];

    public void Replace(Pixels pixels) => Replace(pixels.Width, pixels.Height, pixels.ToBitmap);

    internal void Replace(int width, int height, Func<SKBitmap> draw)
    {
        (Width, Height, decode) = (width, height, draw);
        UsesMipmaps = false;
        Version++;
    }

    internal static Texture FromPng(string name, string source, Stream png, Func<SKCodec?> open, float scale)
    {
        Span<byte> header = stackalloc byte[24];
        png.ReadExactly(header);
        if (!header[1..].StartsWith("PNG"u8))
            throw new InvalidDataException("It is no PNG.");
        return new Texture(
            BinaryPrimitives.ReadInt32BigEndian(header[16..]),
            BinaryPrimitives.ReadInt32BigEndian(header[20..]),
            () => Decode(source, open)
        )
        {
            Name = name,
            Scale = scale,
        }.Prepared();
    }

    /// <summary>A fifth of a second, in which a picture is decoded many times over on a computer that isn't busy.</summary>
    public const int MostFramesToWait = 12;

    /// <summary>Whether it can be drawn now without holding the frame up while its picture is decoded. Asking starts that.</summary>
    public bool IsReady => Runtime.Current.Host.Graphics?.IsReady(this) ?? true;

    /// <summary>
    /// Waits until textures are ready, as a condition tells, for <see cref="MostFramesToWait"/> frames at most: then the
    /// first frame that draws them waits for them instead.
    /// </summary>
    public static Steps UntilReady(Func<bool> areReady)
    {
        for (int frames = 0; frames < MostFramesToWait && !areReady(); frames++)
            yield return Wait.Frame;
    }

    Texture Prepared()
    {
        Runtime.Current.Host.Graphics?.Prepare(this);
        return this;
    }

    static SKBitmap Decode(string source, Func<SKCodec?> open)
    {
        try
        {
            using SKCodec codec = open() ?? throw new InvalidDataException();
            SKBitmap bitmap = Pixels.NewBitmap(codec.Info.Width, codec.Info.Height);
            return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
                ? bitmap
                : throw new InvalidDataException();
        }
        catch (Exception exception) when (exception is InvalidDataException || Disk.IsFailure(exception))
        {
            throw new ContentException(source, "is damaged", exception);
        }
    }
}

/// <summary>A texture that a camera draws into. On a host that draws nothing, it reads back as blank.</summary>
public sealed class RenderTarget(int width, int height)
    : Texture(width, height, () => new Pixels(width, height).ToBitmap())
{
    public override Pixels ReadPixels() => Runtime.Current.Host.Graphics?.ReadBack(this) ?? base.ReadPixels();
}
