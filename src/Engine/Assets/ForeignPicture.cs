using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelmarino.Engine;

/// <summary>Decodes pictures that the game didn't bake, and which can therefore be wrong in any way.</summary>
static class ForeignPicture
{
    /// <summary>Reads a PNG or JPEG, upright and no larger than a limit. Null when it is neither, cut short or enormous.</summary>
    public static SKBitmap? Decode(byte[] encoded, int longestSide)
    {
        using var reading = new PictureReading(encoded, longestSide);
        while (!reading.Step()) { }
        return reading.TakeResult();
    }

    internal static SKBitmap Upright(SKBitmap stored, SKEncodedOrigin origin, float scale)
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

/// <summary>Reads a PNG or JPEG a band of rows at a time, so that a large one holds up no frame for long.</summary>
sealed class PictureReading : IDisposable
{
    const long MostDecodedPixels = 64_000_000,
        PixelsAStep = 300_000;

    readonly Trickle file;
    readonly SKCodec? codec;
    readonly int longestSide;
    SKBitmap? stored,
        result;
    int rows;
    bool isDone,
        isIncremental;

    public PictureReading(byte[] encoded, int longestSide)
    {
        // The codec owns the file once it has one.
        file = new Trickle(encoded);
        (codec, this.longestSide) = (encoded.Length == 0 ? null : SKCodec.Create(file), longestSide);
        if (codec is null)
            file.Dispose();
        isDone = codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg);
    }

    float Scale => MathF.Min(1, longestSide / (float)Math.Max(codec!.Info.Width, codec.Info.Height));

    /// <summary>Decodes the next band of rows. True once it has finished, whether or not that gave a picture.</summary>
    public bool Step()
    {
        if (isDone)
            return true;
        if (stored is null)
            return Start();
        if (isIncremental)
        {
            // A PNG is read in rows as its bytes come in, so the bytes are let in a share at a time.
            file.Available += (int)Math.Max(1, file.Size * PixelsAStep / ((long)stored.Width * stored.Height));
            return codec!.IncrementalDecode() switch
            {
                SKCodecResult.Success => Finish(isWhole: true),
                SKCodecResult.IncompleteInput when file.Available < file.Size => false,
                _ => Finish(isWhole: false),
            };
        }
        int band = (int)Math.Clamp(PixelsAStep / stored.Width, 1, stored.Height - rows);
        int read = codec!.GetScanlines(stored.GetPixels() + rows * stored.RowBytes, band, stored.RowBytes);
        rows += read;
        return read < band ? Finish(isWhole: false) : rows == stored.Height && Finish(isWhole: true);
    }

    /// <summary>The picture, once it has finished; null when there is none. The caller disposes of it.</summary>
    public SKBitmap? TakeResult()
    {
        SKBitmap? taken = result;
        result = null;
        return taken;
    }

    public void Dispose()
    {
        stored?.Dispose();
        result?.Dispose();
        codec?.Dispose();
        (stored, result, isDone) = (null, null, true);
    }

    bool Start()
    {
        // Twice the size wanted, for a smooth shrinking; a JPEG can be decoded smaller at once.
        SKSizeI size = codec!.GetScaledDimensions(MathF.Min(1, Scale * 2));
        if ((long)size.Width * size.Height > MostDecodedPixels)
            return isDone = true;
        stored = Pixels.NewBitmap(size.Width, size.Height);
        if (codec.StartScanlineDecode(stored.Info) == SKCodecResult.Success)
            return false;
        file.Available = file.Taken;
        isIncremental =
            codec.StartIncrementalDecode(stored.Info, stored.GetPixels(), stored.RowBytes) == SKCodecResult.Success;
        if (isIncremental)
            return false;
        file.Available = file.Size;
        return Finish(codec.GetPixels(stored.Info, stored.GetPixels()) == SKCodecResult.Success);
    }

    bool Finish(bool isWhole)
    {
        isDone = true;
        SKBitmap decoded = stored!;
        stored = null;
        if (!isWhole)
            decoded.Dispose();
        else if (Scale == 1 && codec!.EncodedOrigin == SKEncodedOrigin.TopLeft)
            result = decoded;
        else
            using (decoded)
                result = ForeignPicture.Upright(
                    decoded,
                    codec!.EncodedOrigin,
                    Scale * codec.Info.Width / decoded.Width
                );
        return true;
    }

    /// <summary>A file whose bytes can be let in a few at a time, as a download's would arrive.</summary>
    sealed class Trickle(byte[] bytes) : SKAbstractManagedStream
    {
        public int Size => bytes.Length;

        public int Taken { get; private set; }

        public int Available
        {
            get;
            set => field = Math.Min(value, bytes.Length);
        } = bytes.Length;

        protected override IntPtr OnRead(IntPtr buffer, IntPtr size) => Copy(buffer, (int)size, advance: true);

        protected override IntPtr OnPeek(IntPtr buffer, IntPtr size) => Copy(buffer, (int)size, advance: false);

        protected override bool OnIsAtEnd() => Taken >= bytes.Length;

        protected override bool OnHasPosition() => true;

        protected override bool OnHasLength() => true;

        protected override bool OnRewind()
        {
            Taken = 0;
            return true;
        }

        protected override IntPtr OnGetPosition() => Taken;

        protected override IntPtr OnGetLength() => bytes.Length;

        protected override bool OnSeek(IntPtr position) => OnMove((int)position - Taken);

        protected override bool OnMove(int offset)
        {
            Taken = Math.Clamp(Taken + offset, 0, Available);
            return true;
        }

        protected override IntPtr OnCreateNew() => IntPtr.Zero;

        protected override IntPtr OnFork() => IntPtr.Zero;

        protected override IntPtr OnDuplicate() => IntPtr.Zero;

        IntPtr Copy(IntPtr buffer, int size, bool advance)
        {
            int count = Math.Max(0, Math.Min(size, Available - Taken));
            if (buffer != IntPtr.Zero)
                Marshal.Copy(bytes, Taken, buffer, count);
            if (advance)
                Taken += count;
            return count;
        }
    }
}
